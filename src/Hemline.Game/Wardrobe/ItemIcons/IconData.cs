/*
 * Pairs one item value with its icon, both set only at construction, as IconCatalogue.Add does.
 */
namespace Hemline.Game.Wardrobe.ItemIcons;

/// <summary>One item's icon.</summary>
public abstract class IconData<TValue> where TValue : struct, Enum
{
    public TValue type { get; init; }
    public Picture? icon { get; init; }
}
