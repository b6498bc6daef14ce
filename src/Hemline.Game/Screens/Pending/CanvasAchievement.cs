namespace Hemline.Game.Screens;

// LATER(rewards): delete this file when the real screen lands.
public sealed class CanvasAchievement : UICanvas;
