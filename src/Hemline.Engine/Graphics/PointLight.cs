namespace Hemline.Engine.Graphics;

/// <summary>A lamp that lights what is within its range.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 5;
}
