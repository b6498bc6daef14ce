namespace Hemline.Game.Screens;

// LATER(wardrobe): delete this file when the real screen lands.
public sealed class CanvasInventory : UICanvas;
