namespace Hemline.Game.Home.Figures;

/// <summary>The shelf behind the line-up and the collider before it. Both grow and shrink with the row.</summary>
public sealed class LineUpShelf : Component
{
    private const float CanvasUnits = 40;
    private const float Height = 11.6f;
    private const float Middle = 4.1f;
    private const float EndRoom = 2.2f;
    private const float Depth = 4;
    private const int FewestPlaces = 2;

    private readonly GroupCharacter lineUp;
    private readonly float step;
    private readonly WorldCanvas shelf = new("Shelf", CanvasUnits);
    private readonly Image frame;
    private readonly BoxCollider front = new(Vector3.Zero);

    /// <summary>The row's middle along the panel's X, and its width.</summary>
    private Vector2 span;

    /// <param name="step">The distance between neighbours.</param>
    public LineUpShelf(GroupCharacter lineUp, float step)
    {
        (this.lineUp, this.step) = (lineUp, step);
        lineUp.Node.AddChild(shelf.Node);
        lineUp.Node.Add(front);
        frame = shelf.Image(Tone.Lilac.Panel);
    }

    /// <summary>Whether the shelf, as its camera shows it over the house, covers a rectangle of the canvas.</summary>
    public bool Covers(Rect canvasRect)
    {
        var camera = lineUp.cameraCharacter;
        if (!camera.IsActive || !shelf.Node.IsActiveInWorld || span == Vector2.Zero) return false;

        var (middle, corner) = (shelf.Node.Position, camera.Node.Right * span.Y / 2 + camera.Node.Up * Height / 2);
        var (first, second) = (OnCanvas(middle - corner), OnCanvas(middle + corner));
        return new Rect(Vector2.Min(first, second), Vector2.Max(first, second)).Overlaps(canvasRect);

        Vector2 OnCanvas(Vector3 point) => World.Ui.ToCanvas(camera.WorldToScreen(point));
    }

    protected override void OnLateUpdate()
    {
        var count = lineUp.characterGroups.Count;
        var wanted = new Vector2(count % 2 * -step / 2, Math.Max(count, FewestPlaces) * step + EndRoom);
        span = span == Vector2.Zero ? wanted : Vector2.Lerp(wanted, span, MathF.Exp(-16 * Time.RealDelta));

        shelf.Node.LocalPosition = new Vector3(span.X, Middle, -Depth);
        shelf.OwnSize = frame.OwnSize = new Vector2(span.Y, Height) * CanvasUnits;

        // In front of the figures, so that one who is put back meets the line-up and not her neighbour.
        (front.Center, front.Size) = (new Vector3(span.X, Middle, Depth), new Vector3(span.Y, Height, 1));
    }
}
