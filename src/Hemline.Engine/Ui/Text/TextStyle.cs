namespace Hemline.Engine.Ui.Text;

/// <summary>How a label looks. Lengths other than the size are shares of the font size.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The colour that the letters shade to at their feet.</summary>
    public Color? Shade { get; init; }

    public Color OutlineColor { get; init; }
    public float Outline { get; init; }

    /// <summary>How far a copy of the outline drops below the letters.</summary>
    public float Drop { get; init; }
}
