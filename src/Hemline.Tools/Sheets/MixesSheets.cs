/*
 * Draws 32 random outfits into one sheet, each in a random pose or a stride and seen from a random
 * side. One dice object feeds the whole loop, so each draw depends on the draws before it.
 */
using Hemline.Art.Figure.Poses;
using Hemline.Art.Garments;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Outfits drawn by chance and caught in motion, to find what shows through what.</summary>
internal sealed class MixesSheets : ISheetScript
{
    private static readonly string[] poses = ["Cheer", "Cute", "Dance", "Excited", "Jump", "Sit"];

    public void Run(Album album)
    {
        // The fixed seed repeats the same outfits on each run. Adding, removing or moving a draw
        // changes the outfits that follow it.
        var (sheet, dice) = (new ContactSheet(8), new Dice(seed: 7));
        for (var number = 0; number < 32; number++)
        {
            // Numbers 3, 7, 11 and so on wear a dress. They are odd, so dresses are seen in poses
            // and not in a stride.
            Slot[] clothes = number % 4 == 3 ? [Slot.Dress] : [Slot.Shirt, Slot.Skirt];
            Slot[] extras = [.. new[] { Slot.Hat, Slot.Neck, Slot.Bag, Slot.Glass, Slot.Wing }.Where(_ => dice.Value() < 0.4f)];
            var items = clothes.Concat([Slot.Hair, Slot.Emotion, Slot.Shoe, .. extras]).Select(slot => dice.Pick(RecipeBook.Shipped[slot]))
                .ToList();
            var (state, pace) = number % 2 == 0 ? (FigureMotions.Move, number % 4 == 0 ? 1.5f : 4) : (dice.Pick(poses), 0);
            var model = Models.Number(number).Wearing(items).Hold(state, dice.Range(0, 2.6f), pace);
            var label = string.Join(" + ", items.Take(clothes.Length).Select(item => item.Name));
            sheet.Add(label, album.Studio.Render(model, Models.FullLength(dice.Range(-180, 180), top: 2.35f), 300, 420));
        }

        album.Add(sheet, "mixes");
    }
}
