/*
 * Renders a list of items into a contact sheet, one cell to an item, in the order of the list.
 * Items are shown worn by a standing figure, worn by a seated one, or alone as on a shelf. The
 * standing view depends on the slot and comes from ViewOf, while the other two views are fixed.
 * The sheets are returned to the caller, which stores them.
 */
using Hemline.Art.Garments;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Contact sheets of one kind of item: worn by the figure, and as the shelves show it.</summary>
internal sealed class ItemSheets(Studio studio)
{
    private const int SheetWidth = 2400;

    public ContactSheet Worn(IReadOnlyList<ItemArt> items)
    {
        // The first item's slot sets the view for the whole list, so the list must not be empty
        // and should hold one slot only.
        var (framing, width, height) = ViewOf(items[0].Slot);
        // Whole-number division drops what is left over: hats 240 wide give 10 columns, bags 320
        // wide give 7 and use 2240 of the 2400.
        var sheet = new ContactSheet(SheetWidth / width);
        foreach (var (index, item) in items.Index())
            sheet.Add(item.Name, studio.Render(Models.Showing(item, index).Hold(), framing, width, height));
        return sheet;
    }

    /// <summary>Each item on a seated figure, seen from a little above, as the house sees her on a chair.</summary>
    public ContactSheet Seated(IReadOnlyList<ItemArt> items)
    {
        // Pitch 22 replaces the default of 5, which is what lifts this view above the seat.
        var framing = Looking(0.2f, 1.75f, yaw: -20, pitch: 22);
        var sheet = new ContactSheet(SheetWidth / 240);
        foreach (var (index, item) in items.Index())
            sheet.Add(item.Name, studio.Render(Models.Showing(item, index).Hold("Sit"), framing, 240, 260));
        return sheet;
    }

    public ContactSheet Shelved(IReadOnlyList<ItemArt> items)
    {
        const int Side = 200;
        var sheet = new ContactSheet(SheetWidth / Side);
        foreach (var item in items) sheet.Add(item.Name, studio.Render(item.Shelved(), new Framing(-12, 10), Side, Side));
        return sheet;
    }

    /// <summary>
    /// Slots with no line of their own, dresses among them, fall to the last one, which takes in
    /// the figure from feet to head. Wings are seen from yaw 172, nearly behind her.
    /// </summary>
    private static (Framing Framing, int Width, int Height) ViewOf(Slot slot) => slot switch
    {
        Slot.Hat => (Looking(1.18f, 2.08f, yaw: -18), 240, 240),
        Slot.Hair => (Looking(0.78f, 1.95f, yaw: -22), 240, 280),
        Slot.Emotion => (Looking(1.24f, 1.7f, yaw: -8), 260, 260),
        Slot.Glass => (Looking(1.15f, 1.83f, yaw: -8), 300, 300),
        Slot.Neck => (Looking(0.92f, 1.45f, yaw: -10), 260, 260),
        Slot.Shirt => (Looking(0.66f, 1.36f, yaw: -12), 265, 230),
        Slot.Skirt => (Looking(-0.04f, 1.12f, yaw: -12), 240, 300),
        Slot.Shoe => (Looking(-0.12f, 0.5f, yaw: -45), 280, 280),
        Slot.Bag => (Looking(0.4f, 1.4f, yaw: -50), 320, 360),
        Slot.Wing => (Looking(0.2f, 2, yaw: 172, pitch: 12), 340, 310),
        _ => (Looking(-0.14f, 1.78f, yaw: -12), 300, 440),
    };

    /// <summary>
    /// The box in focus is a strip 0.2 wide with no depth, so the views differ in height: a hat's
    /// runs from 1.18 to 2.08, which is 0.9 tall.
    /// </summary>
    private static Framing Looking(float bottom, float top, float yaw, float pitch = 5) =>
        new(yaw, pitch) { Focus = new Bounds(new(-0.1f, bottom, 0), new(0.1f, top, 0)), Fill = 0.97f };
}
