namespace Hemline.Game.Home.Handling;

/// <summary>Stretches its node to reach the pointer. The node's X axis must run towards the back wall.</summary>
public sealed class DragItemToScale(float scaleTo) : Component
{
    public enum Direction { X, Y, Z }

    private Vector3 startScale;

    public Direction direction { get; init; }

    public void DragXScaler()
    {
        if (direction != Direction.X || Camera.Main?.Pick() is not { } hit) return;

        var (least, most) = startScale.X == scaleTo ? (0, 0) : (MathF.Min(startScale.X, scaleTo), MathF.Max(startScale.X, scaleTo));
        Node.TweenScale(Axis.X, Math.Clamp(hit.Point.Z - Node.Position.Z, least, most), 0.1f);
    }

    protected override void OnStart() => startScale = Node.LocalScale;
}
