namespace Hemline.Engine.Ui;

/// <summary>Draws another widget and all below it once more, here, whether or not that one shows.</summary>
public sealed class Likeness : Widget
{
    public Widget? Original { get; set; }

    protected override void Paint(Painter painter) => Original?.PaintContents(painter);
}
