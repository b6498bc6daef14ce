namespace Hemline.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Opaque where the alpha is above one half and absent elsewhere: painted garments, lace.</summary>
    Cutout,

    /// <summary>See-through, drawn after all that is solid: glass, faces over skin, shadows.</summary>
    Alpha,

    /// <summary>Adds light: beams and halos.</summary>
    Additive,
}

/// <summary>How a mesh is drawn. A pixel is the vertex colour times the texture times <see cref="Color"/>, then lit.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Blend Blend { get; init; }

    /// <summary>Whether the inside shows too, as a skirt's does.</summary>
    public bool TwoSided { get; init; }

    /// <summary>The width of the outline in world units; it is drawn only near the camera.</summary>
    public float Outline { get; set; }

    /// <summary>By its alpha, it replaces the outline's own colour, a darker shade of the surface.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>Light that the surface gives off, whatever falls on it.</summary>
    public Color Emission { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
