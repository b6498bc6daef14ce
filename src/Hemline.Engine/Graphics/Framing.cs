namespace Hemline.Engine.Graphics;

/// <summary>A way to look at a model so that it fills the picture.</summary>
/// <param name="Yaw">Degrees around it: 0 looks at its front, which faces +Z; 90 at its +X side; 180 at its back.</param>
/// <param name="Pitch">Degrees above the horizon.</param>
public sealed record Framing(float Yaw = 0, float Pitch = 5)
{
    private const float FieldOfView = 20;

    /// <summary>The part of space to show; with none, all of the model.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>The share of the picture that the model takes.</summary>
    public float Fill { get; init; } = 0.92f;

    /// <summary>A detached camera that shows a model in a picture of the given width over height.</summary>
    public Camera CameraFor(Node model, float aspect = 1)
    {
        var rotation = Rotations.Euler(Pitch, 180 + Yaw, 0);
        var toView = Quaternion.Inverse(rotation);
        var points = (Focus is { } focus ? Corners(focus) : Points(model)).Select(point => Vector3.Transform(point, toView)).ToList();
        if (points.Count == 0) points.Add(Vector3.Zero);

        var box = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Fill;
        var distance = points.Select(point => point - box.Center)
            .Max(offset => MathF.Max(MathF.Abs(offset.X) / aspect, MathF.Abs(offset.Y)) / slope - offset.Z);
        distance = MathF.Max(distance, box.Size.Z + 0.01f);

        var position = Vector3.Transform(box.Center - Vector3.UnitZ * distance, rotation);
        var node = new Node("Camera") { LocalPosition = position, LocalRotation = rotation };
        return node.Add(new Camera { FieldOfView = FieldOfView, Near = distance / 10, Far = distance * 20 });
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));

    private static List<Vector3> Points(Node model)
    {
        var contents = new SceneContents();
        contents.Gather(model);
        var points = new List<Vector3>();
        foreach (var renderer in contents.Meshes)
            foreach (var vertex in renderer.Mesh.Vertices)
                points.Add(renderer.Node.ToWorld(vertex.Position));
        return points;
    }
}
