/*
 * Holds three scripts that show whole outfits, each filling one contact sheet and adding it to the
 * album. The poses script supplies a figure for each row and leaves the frames to PoseSheet. The
 * mixes script dresses figures by seeded dice, and the themes script ranks the shipped catalogues
 * by score.
 */
using Hemline.Art.Figure;
using Hemline.Art.Figure.Poses;
using Hemline.Art.Garments;
using Hemline.Game.Scenes;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Every animation, in outfits that put the cloth to the test.</summary>
internal sealed class PosesSheets : ISheetScript
{
    /// <summary>
    /// Rows go through these seven in turn and start again: row 7 wears "Skirt1" as row 0 does,
    /// though in another skin tone, since those repeat after five.
    /// </summary>
    private static readonly string[] bottoms = ["Skirt1", "Skirt11", "Trouser37", "Skirt4", "Skirt6", "Trouser7", "Skirt14"];

    public void Run(Album album) => album.Add(PoseSheet.Draw(album.Studio, Model), "poses");

    private static Doll Model(int row) => Models.Number(row)
        .Wearing(Slot.Hair, "Hair25").Wearing(Slot.Shoe, "Shoe1").Wearing(Slot.Shirt, "Shirt33")
        .Wearing(Slot.Skirt, bottoms[row % bottoms.Length]);
}

/// <summary>Outfits drawn by chance and caught in motion, to find what shows through what.</summary>
internal sealed class MixesSheets : ISheetScript
{
    private static readonly string[] poses = ["Cheer", "Cute", "Dance", "Excited", "Jump", "Sit"];

    public void Run(Album album)
    {
        var (sheet, dice) = (new ContactSheet(8), new Dice(seed: 7));
        for (var number = 0; number < 32; number++)
        {
            Slot[] clothes = number % 4 == 3 ? [Slot.Dress] : [Slot.Shirt, Slot.Skirt];
            // The spread into an array draws the dice here, once for each extra, before the items
            // are picked. An extra joins when its draw is below 0.4.
            Slot[] extras = [.. new[] { Slot.Hat, Slot.Neck, Slot.Bag, Slot.Glass, Slot.Wing }.Where(_ => dice.Value() < 0.4f)];
            // The picks are lazy until ToList fixes them. Without it, reading the items again for
            // the label would roll the dice anew and name clothes the figure doesn't wear.
            var items = clothes.Concat([Slot.Hair, Slot.Emotion, Slot.Shoe, .. extras]).Select(slot => dice.Pick(RecipeBook.Shipped[slot]))
                .ToList();
            // Multiples of 4 move at pace 1.5, other even numbers at pace 4, and odd numbers hold
            // a pose at pace 0.
            var (state, pace) = number % 2 == 0 ? (FigureMotions.Move, number % 4 == 0 ? 1.5f : 4) : (dice.Pick(poses), 0);
            var model = Models.Number(number).Wearing(items).Hold(state, dice.Range(0, 2.6f), pace);
            // The clothes stand first in the list, so taking as many as there are clothes names
            // the dress, or the shirt and skirt, and leaves out the extras.
            var label = string.Join(" + ", items.Take(clothes.Length).Select(item => item.Name));
            sheet.Add(label, album.Studio.Render(model, Models.FullLength(dice.Range(-180, 180), top: 2.35f), 300, 420));
        }

        album.Add(sheet, "mixes");
    }
}

/// <summary>Each theme's best-scoring outfits, a column to a theme.</summary>
internal sealed class ThemesSheets : ISheetScript
{
    public void Run(Album album)
    {
        var themes = Enum.GetValues<ThemePool>();
        var catalogues = ItemKind.All.ToDictionary(kind => kind.Type, kind => CatalogueFile.Read(ContentFolder.Shipped, kind));
        // The catalogues are initialised before Best reads their entries.
        foreach (var catalogue in catalogues.Values) catalogue.Init();

        var sheet = new ContactSheet(themes.Length);
        for (var rank = 0; rank < 4; rank++)
        {
            foreach (var theme in themes)
            {
                // Dresses appear in rows 1 and 3 alone, so halving the rank gives 0 and 1, the
                // best dress and the runner-up. Other kinds use the row number itself.
                var items = KindsOf(rank).Select(kind => Best(catalogues[kind], theme, kind == ItemType.FullDress ? rank / 2 : rank));
                var model = Models.Number(rank + (int)theme).Wearing(items).Hold();
                sheet.Add(theme.ToString(), album.Studio.Render(model, Models.FullLength(-8), 330, 420));
            }
        }

        album.Add(sheet, "themes");
    }

    /// <summary>The rows take turns at separates and dresses, and share out the accessories that would hide them.</summary>
    private static ItemType[] KindsOf(int rank) =>
    [
        .. rank % 2 == 0 ? (ItemType[])[ItemType.Shirt, ItemType.Skirt, ItemType.Bag] : [ItemType.FullDress, ItemType.Neck],
        .. rank switch { 1 => (ItemType[])[ItemType.Wing], 2 => [ItemType.Glass], _ => [] },
        ItemType.Hair, ItemType.Emotion, ItemType.Hat, ItemType.Shoe,
    ];

    /// <summary>
    /// Rank counts from 0 at the highest score, and equal scores keep their catalogue order.
    /// ElementAt throws if the catalogue has no more entries than the rank.
    /// </summary>
    private static ItemArt Best(Catalogue catalogue, ThemePool theme, int rank) =>
        ItemTemplates.ArtOf(catalogue.Entries.OrderByDescending(entry => entry.mappingDict[theme]).ElementAt(rank).Key);
}
