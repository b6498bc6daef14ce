/*
 * Draws the sheets for one slot from the shipped recipe book. Run holds all the work, and the
 * sealed classes just hand their slot to the base constructor. ItemSheets does the drawing with
 * the album's studio, and the results go into the album under the slot's name.
 */
using Hemline.Art.Garments;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Every item of a kind, worn and on the shelf.</summary>
internal abstract class KindSheets(Slot slot) : ISheetScript
{
    public void Run(Album album)
    {
        // The lower-case slot name is the stem of the sheet names: Slot.Hat gives "hat" and
        // "hat-shelved".
        var (sheets, items, name) = (new ItemSheets(album.Studio), RecipeBook.Shipped[slot], slot.ToString().ToLowerInvariant());
        album.Add(sheets.Worn(items), name);
        album.Add(sheets.Shelved(items), $"{name}-shelved");
        if (slot is Slot.Skirt or Slot.Dress) album.Add(sheets.Seated(items), $"{name}-seated");
    }
}

internal sealed class HatSheets() : KindSheets(Slot.Hat);
internal sealed class SkirtSheets() : KindSheets(Slot.Skirt);
internal sealed class ShirtSheets() : KindSheets(Slot.Shirt);
internal sealed class ShoeSheets() : KindSheets(Slot.Shoe);
internal sealed class EmotionSheets() : KindSheets(Slot.Emotion);
internal sealed class HairSheets() : KindSheets(Slot.Hair);
internal sealed class DressSheets() : KindSheets(Slot.Dress);
internal sealed class GlassSheets() : KindSheets(Slot.Glass);
internal sealed class BagSheets() : KindSheets(Slot.Bag);
internal sealed class WingSheets() : KindSheets(Slot.Wing);
internal sealed class NeckSheets() : KindSheets(Slot.Neck);
