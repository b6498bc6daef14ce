namespace Hemline.Game.Runway.Figures;

/// <summary>Keeps the labels above the heads readable. Near the camera they stop growing, and then fade; where two meet in
/// the picture, the farther one is gone until they part, and any gives way to a sign or to a control over the scene. The
/// cabin's close view of the avatar shows none.</summary>
/// <param name="labels">The labels, asked for when the scene starts: a figure made with the scene may have given way to one
/// kept from before it, as the avatar does on a return from the house.</param>
/// <param name="signs">Round signs in the scene, each with its radius in metres, that a label must not cross.</param>
public sealed class NameTags(Func<IReadOnlyList<WorldCanvas>> labels, float unitsPerMetre, IReadOnlyList<(Node Middle, float Radius)> signs)
    : Component
{
    private const float FullSizeBeyond = 5.5f;
    private const float FadesWithin = 4.2f;
    private const float GoneWithin = 3.2f;

    /// <summary>Half the height of a name with its title above it, and how far their middle stands above the name's, in
    /// metres at full size.</summary>
    private const float HalfHeight = 0.16f;

    private const float Rise = 0.06f;

    /// <summary>The gap kept beside a name, in metres at full size.</summary>
    private const float Margin = 0.06f;

    private const float GiveWayTime = 0.25f;

    private IReadOnlyList<WorldCanvas> tags = [];
    private Spot[] spots = [];
    private float[] yielded = [];
    private Label[][] lines = [];

    /// <summary>The labels that this keeps readable, one for each figure that it was given.</summary>
    public IReadOnlyList<WorldCanvas> Tags => tags;

    protected override void OnStart()
    {
        tags = labels();
        (spots, yielded) = (new Spot[tags.Count], new float[tags.Count]);
        lines = [.. tags.Select(tag => tag.Node.FindBelow<Label>().ToArray())];
    }

    protected override void OnLateUpdate()
    {
        var lens = CameraController.ins.cam;
        var camera = lens.Node;
        var inCabin = CameraController.ins.IsInCabin;
        for (var i = 0; i < tags.Count; i++)
        {
            var node = tags[i].Node;
            var away = node.Position - camera.Position;
            var depth = Vector3.Dot(away, camera.Forward);
            var scale = Math.Clamp(depth, GoneWithin, FullSizeBeyond) / FullSizeBeyond;
            node.LocalScale = new Vector3(scale);

            // Positions and sizes over the depth are in the picture's terms, where two labels can be compared.
            var halfWidth = HalfWidthOf(lines[i]);
            var across = (halfWidth + Margin) * scale / depth;
            spots[i] = new Spot(
                node.IsActiveInWorld && depth > GoneWithin && halfWidth > 0,
                depth,
                new Vector2(Vector3.Dot(away, camera.Right), Vector3.Dot(away, camera.Up) + Rise * scale) / depth,
                new Vector2(across, HalfHeight * scale / depth),
                inCabin ? 0 : Math.Clamp((depth - GoneWithin) / (FadesWithin - GoneWithin), 0, 1));
        }

        for (var i = 0; i < tags.Count; i++)
        {
            var step = Time.RealDelta / GiveWayTime;
            var givesWay = spots[i].Shown && (CrossesSign(spots[i], camera) || IsUnderControl(spots[i], lens));
            var faded = Math.Clamp(yielded[i] + (givesWay ? step : -step), 0, 1);

            // Fading out would leave the two names on top of each other for its length, which a quick turn of the camera
            // makes the whole of their meeting; so the farther one goes at once, and only its way back takes time.
            yielded[i] = spots[i].Shown && IsCrowded(i) ? 1 : faded;
            tags[i].Alpha = spots[i].Nearness * (1 - yielded[i]);
        }
    }

    private bool IsCrowded(int index)
    {
        var spot = spots[index];
        for (var other = 0; other < spots.Length; other++)
        {
            var rival = spots[other];
            if (other == index || !rival.Shown || rival.Depth >= spot.Depth) continue;

            var gap = Vector2.Abs(rival.Centre - spot.Centre) - rival.HalfSize - spot.HalfSize;
            if (gap.X < 0 && gap.Y < 0) return true;
        }

        return false;
    }

    private bool CrossesSign(Spot spot, Node camera)
    {
        for (var i = 0; i < signs.Count; i++)
        {
            var (middle, radius) = signs[i];
            if (!middle.IsActiveInWorld) continue;
            var away = middle.Position - camera.Position;
            var depth = Vector3.Dot(away, camera.Forward);
            if (depth <= 0) continue;

            var centre = new Vector2(Vector3.Dot(away, camera.Right), Vector3.Dot(away, camera.Up)) / depth;
            var nearest = Vector2.Clamp(centre, spot.Centre - spot.HalfSize, spot.Centre + spot.HalfSize);
            if (Vector2.Distance(nearest, centre) < radius / depth) return true;
        }

        return false;
    }

    private static bool IsUnderControl(Spot spot, Camera lens)
    {
        var camera = lens.Node;
        var middle = camera.Position + (camera.Forward + camera.Right * spot.Centre.X + camera.Up * spot.Centre.Y) * spot.Depth;
        return HudCover.Covers(lens, middle, spot.HalfSize * spot.Depth);
    }

    private float HalfWidthOf(Label[] labels)
    {
        var widest = 0f;
        foreach (var label in labels)
        {
            if (label.Node.Active) widest = MathF.Max(widest, TextLayout.Measure(label.Text) * label.Style.Size);
        }

        return widest / 2 / unitsPerMetre;
    }

    /// <param name="Shown">Whether it stands in the picture at all, with something written on it.</param>
    /// <param name="Nearness">How much of it the camera's nearness leaves.</param>
    private readonly record struct Spot(bool Shown, float Depth, Vector2 Centre, Vector2 HalfSize, float Nearness);
}
