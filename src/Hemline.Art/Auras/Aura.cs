using Hemline.Art.Figure;

namespace Hemline.Art.Auras;

/// <summary>One kind of particle in an aura. The sprite is a drawing in content/auras; a white one takes the particles' colours.</summary>
public sealed record AuraLayer(string Sprite, ParticleRecipe Particles, Vector3 At = default);

/// <summary>The particles that play around a figure, from above her head or from her back.</summary>
/// <param name="Backdrop">The colour that its icon shows it against.</param>
public sealed record Aura(bool IsTop, Color Backdrop, IReadOnlyList<AuraLayer> Layers)
{
    public const string File = "auras.json";

    /// <summary>Where an aura from above hangs, in the figure's space.</summary>
    public static Vector3 Top => new(0, 1.85f, 0);

    /// <summary>Where this one hangs, in the figure's space.</summary>
    public Vector3 Origin => IsTop ? Top : Doll.WingRoot;

    /// <summary>A detached copy, about its own origin.</summary>
    public Node Assemble()
    {
        var root = new Node("Aura");
        foreach (var (index, layer) in Layers.Index())
        {
            var particles = layer.Particles with { Sprite = new AuraSprite(layer.Sprite) };
            root.AddChild(layer.Sprite, layer.At).Add(new ParticleEmitter(particles, seed: index));
        }

        return root;
    }
}
