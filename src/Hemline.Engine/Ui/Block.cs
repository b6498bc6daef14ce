namespace Hemline.Engine.Ui;

/// <summary>A rectangle of plain colour, or of a shade from one colour at the top to another at the bottom.</summary>
public class Block(Color color, Color? bottom = null) : Widget
{
    protected override bool IsSolid => color.A >= 1 && (bottom ?? color).A >= 1;

    protected override void Paint(Painter painter) => painter.Quad(Rect, null, color, bottom ?? color, IsSolid);
}
