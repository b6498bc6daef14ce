using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments;

/// <summary>How an item goes on the figure.</summary>
public enum Wear
{
    /// <summary>Its model is attached.</summary>
    Model,

    /// <summary>Its material goes on the cloth layer.</summary>
    Painted,

    /// <summary>Its model is attached, with an animator that swings its hem.</summary>
    Animated,
}

/// <summary>One entry of a recipe file. Each kind of item has a subclass, whose properties are the entry's keys.</summary>
public abstract record Recipe
{
    /// <summary>The zones that other items must keep out of while it is worn.</summary>
    internal virtual Zone Takes => Zone.None;

    /// <summary>The zones for which it has another model.</summary>
    internal virtual Zone Yields => Zone.None;

    /// <summary>Those of them that this copy's model keeps out of.</summary>
    internal Zone Ceded { get; init; }

    public virtual Wear WornAs() => Wear.Model;

    /// <summary>The material of a painted item.</summary>
    public virtual Material? Painting() => null;

    /// <summary>The item as it is worn, about its holder. Every density and fit must give the same pieces, in order.</summary>
    public abstract IEnumerable<Piece> Model(float density);

    /// <summary>The item as a shelf and its icon show it, facing +Z, in any size and place.</summary>
    public virtual IEnumerable<Piece> Display(float density) => Model(density);

    internal bool HasCeded(Zone zone) => (Ceded & zone) != 0;
}

/// <summary>One draw call of an item.</summary>
public sealed record Piece(Mesh Mesh, Material Material)
{
    /// <summary>Opaque, outlined and coloured by its vertices alone.</summary>
    public static Material Plain { get; } = new() { Outline = Doll.OutlineWidth };

    /// <summary>Whether it is modelled in the figure's space and bent by her bones, wherever it is attached.</summary>
    public bool IsSkinned { get; init; }

    /// <summary>The degrees by which it beats about its holder's upright axis, as a wing does; the sign gives the direction.</summary>
    public float Flutter { get; init; }

    public static Piece Of(float density, Action<MeshBuilder> model, Material? material = null) =>
        new(MeshBuilder.Build(model, density), material ?? Plain);
}
