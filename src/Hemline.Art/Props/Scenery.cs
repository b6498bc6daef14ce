using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Props;

/// <summary>What the places share. They are matt throughout, the cheapest way to draw, and get their sheen from gradients.</summary>
public static class Scenery
{
    /// <summary>The material of everything solid: colour and finish are on the vertices.</summary>
    public static Material Solid { get; } = new();

    /// <summary>The material of beams and halos.</summary>
    public static Material Light { get; } = new() { Blend = Blend.Additive };

    /// <summary>The material of soft shadows.</summary>
    public static Material Shade { get; } = new() { Blend = Blend.Alpha };

    internal static Paint Gilt { get; } = Paint.Gradient(Color.Hex(0xF2AE3C), Color.Hex(0xFFDF7E)).Glowing(0.35f);
    internal static Paint Bulb { get; } = Color.Hex(0xFFFBE0).Glowing();
    internal static Paint Ivory { get; } = Color.Hex(0xFFFAF4).Glowing(0.3f);

    public static Node Show(this Node parent, string name, Mesh mesh, Material? material = null)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer(mesh, material ?? Solid));
        return parent.AddChild(node);
    }

    /// <summary>Shows the coarse model from about fifteen units away.</summary>
    public static Node Show(this Node parent, string name, DetailedMesh mesh)
    {
        var node = new Node(name);
        node.Add(mesh.Renderer(Solid, isSkinned: false)).DistantBelow = 0.075f;
        return parent.AddChild(node);
    }

    /// <summary>Darker and more saturated at once, where <see cref="Color.Darker"/> would turn a pastel grey.</summary>
    internal static Color Deeper(this Color color, float amount)
    {
        var (power, dimming) = (1 + 2.6f * amount, 1 - 0.3f * amount);
        return new Color(MathF.Pow(color.R, power) * dimming, MathF.Pow(color.G, power) * (1 - 0.45f * amount),
            MathF.Pow(color.B, power) * dimming);
    }

    /// <summary>The colour, a little deeper at the foot and paler at the top.</summary>
    internal static Paint Shaded(this Color color, float amount = 0.14f) =>
        Paint.Gradient(color.Deeper(amount), color.Lighter(amount)).Glowing(0.25f);

    /// <summary>Evenly spaced places along a line, the first and the last half a step from its ends.</summary>
    internal static IEnumerable<(int Index, float At)> Spread(int count, float from, float to) =>
        Enumerable.Range(0, count).Select(i => (i, float.Lerp(from, to, (i + 0.5f) / count)));

    /// <summary>Goes round and round a list.</summary>
    internal static T Cycle<T>(this T[] items, int index) => items[(index % items.Length + items.Length) % items.Length];
}
