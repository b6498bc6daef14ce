namespace Hemline.Engine.Ui;

/// <summary>A rectangle of plain colour, or of a shade from one colour at the top to another at the bottom.</summary>
public class Block(Color color, Color? bottom = null) : Widget
{
    public Color Color { get; set; } = color;

    protected override bool IsSolid => Color.A >= 1 && (bottom ?? Color).A >= 1;

    protected override void Paint(Painter painter) => painter.Quad(Rect, null, Color, bottom ?? Color, IsSolid);
}
