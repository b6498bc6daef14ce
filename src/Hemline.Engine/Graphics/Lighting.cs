namespace Hemline.Engine.Graphics;

/// <summary>The light that a camera sees by: a soft ramp from a tinted shadow to the key light, and a rim.</summary>
public sealed class Lighting
{
    /// <summary>The way that the key light travels; with none, it shines over the camera's left shoulder.</summary>
    public Vector3? Direction { get; set; }

    public Color Light { get; set; } = Color.White;
    public Color Shadow { get; set; } = Color.Hex(0xCDB8E0);
    public Color Rim { get; set; } = Color.Hex(0xFFF0FA);
}
