using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Shapes;

/// <summary>Rounded frames round a hole in the XY plane. Outlines run anticlockwise, as the ready ones do.</summary>
public static class Frames
{
    /// <summary>Fills the space between two outlines that have the same number of points.</summary>
    public static void Frame(this MeshBuilder b, Vector2[] inner, Vector2[] outer, float depth, Paint paint) =>
        b.Grid(inner.Length, b.Steps(6), (u, v) =>
        {
            var i = (int)MathF.Round(u * inner.Length) % inner.Length;
            return new Vector3(Vector2.Lerp(inner[i], outer[i], (1 + Cos(v)) / 2), Sin(v) * depth / 2);
        }, paint);

    /// <summary>A frame of even width round the outside of an outline, which keeps its corners sharp.</summary>
    public static void Rim(this MeshBuilder b, Vector2[] outline, float width, float depth, Paint paint) =>
        b.Frame(outline, outline.Grown(_ => width), depth, paint);

    /// <summary>Moves each point outwards, by a distance that depends on how far round the outline it is.</summary>
    public static Vector2[] Grown(this Vector2[] outline, Func<float, float> distance) => [.. outline.Select((point, i) =>
    {
        var arriving = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]);
        var leaving = Vector2.Normalize(outline[(i + 1) % outline.Length] - point);
        var along = Vector2.Normalize(arriving + leaving);
        var mitre = 1 / MathF.Max(0.6f, Vector2.Dot(along, leaving));
        return point + new Vector2(along.Y, -along.X) * mitre * distance((float)i / outline.Length);
    })];
}
