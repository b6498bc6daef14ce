/*
 * Lays out one shop tab's page as a fading-in grid of six columns and exposes its content widget;
 * State starts as Empty and changes only when set from outside.
 */
namespace Hemline.Game.Wardrobe.Shop;

public enum PageState { Empty, Loading, Built }

/// <summary>The page of one tab of the wardrobe shop.</summary>
public sealed class ShopItemGroup : Widget
{
    public ShopItemGroup(ItemType kind) : base($"{kind} Page")
    {
        Kind = kind;
        contentHolder = this.ScrollGrid(columns: 6, spacing: 16).Animated(Motions.FadeIn).Content;
    }

    public ItemType Kind { get; }
    public Widget contentHolder { get; }
    public PageState State { get; set; }
}
