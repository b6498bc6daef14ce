namespace Hemline.Game.Screens;

// LATER(rewards): delete this file when the real screen lands.
public sealed class CanvasCustomize : UICanvas
{
    public StyleData? currentOutfit { get; set; }
    public StyleData? currentEffect { get; set; }
}
