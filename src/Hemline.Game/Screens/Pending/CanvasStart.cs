namespace Hemline.Game.Screens;

// LATER(ui): the real screen.
public sealed class CanvasStart : UICanvas;
