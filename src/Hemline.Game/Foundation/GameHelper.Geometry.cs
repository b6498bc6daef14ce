namespace Hemline.Game.Foundation;

public static partial class GameHelper
{
    /// <summary>The heading from a point to a target in the XY plane, in degrees, with up as 0.</summary>
    public static float GetAngle(Vector3 t, Vector3 target) => GetAngle(target - t) - 90;

    /// <inheritdoc cref="GetAngle(Vector3, Vector3)"/>
    public static float GetAngle(Node t, Vector3 target) => GetAngle(t.Position, target);

    /// <summary>The heading of a vector in the XY plane, in degrees, with right as 0.</summary>
    public static float GetAngle(Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    /// <inheritdoc cref="GetAngle(Vector2)"/>
    public static float GetAngle(Vector3 v) => GetAngle(v.AsVector2());

    /// <summary>The heading from a point to a target in the XY plane, in degrees, with down as 0.</summary>
    public static float GetAngleZero(Vector3 t, Vector3 target) => GetAngle(target - t) + 90;

    /// <summary>Moves <paramref name="t"/> toward <paramref name="b"/> by at most <paramref name="s"/>.</summary>
    public static float Lerp(float t, float b, float s) => t < b ? MathF.Min(t + s, b) : MathF.Max(t - s, b);

    public static List<Vector3> FlipList(List<Vector3> list) => list.ConvertAll(point => new Vector3(-point.X, point.Y, 0));

    public static void FlipX(Node t) => t.LocalScale = t.LocalScale with { X = -t.LocalScale.X };

    public static void FlipX(Node t, float dir) => t.LocalScale = t.LocalScale with { X = MathF.Abs(t.LocalScale.X) * (dir < 0 ? -1 : 1) };

    /// <summary>Where a point of the scene shows on a canvas, from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        return (camera.WorldToViewport(worldPosition).AsVector2() - new Vector2(0.5f)) * canvas.Size;
    }

    public static void SetSizeX(WorldSprite renderer, float size) => ScaleFlat(renderer.Node, size / renderer.Picture!.Size.X);

    public static void SetSizeY(WorldSprite renderer, float size) => ScaleFlat(renderer.Node, size / renderer.Picture!.Size.Y);

    public static Color SetColorAlpha(Color c, float a) => c.WithAlpha(a);

    private static void ScaleFlat(Node node, float scale) => node.LocalScale = new Vector3(scale, scale, 0);
}
