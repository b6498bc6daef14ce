namespace Hemline.Game.Screens;

// LATER(services): delete this file when the real screen lands.
public sealed class CanvasSetting : UICanvas;
