/*
 * Keys that AudioManager.Play compares exactly with each Sound's clipName; a name without a match
 * plays nothing and only logs a warning, so the spelling must agree on both sides.
 */
namespace Hemline.Game.Home;

/// <summary>The names of the house's sound effects.</summary>
public static class ClipNameConst
{
    public const string OnClickButton = "OnClickButton";
    public const string OnTapItem = "OnTapItem";
    public const string DragItem = "DragItem";
    public const string DropItem = "DropItem";
    public const string SellectionCharacter = "SellectionCharacter";
    public const string DragDish = "DragDish";
    public const string DragGlass = "DragGlass";
    public const string UnlockSuccess = "UnlockSuccess";
}
