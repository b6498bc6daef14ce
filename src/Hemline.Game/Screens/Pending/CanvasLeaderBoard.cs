namespace Hemline.Game.Screens;

// LATER(ui): the real screen.
public sealed class CanvasLeaderBoard : UICanvas;
