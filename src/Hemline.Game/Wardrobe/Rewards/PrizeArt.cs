namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>Pictures of a prize, made of its items' own icons.</summary>
public static class PrizeArt
{
    /// <summary>The places of one, two or three items in a heap, and their size, as shares of the heap's side.</summary>
    private static readonly (float Size, Vector2[] Places)[] heaps =
    [
        (0.92f, [new(0, 0)]),
        (0.64f, [new(-0.18f, 0.17f), new(0.18f, -0.17f)]),
        (0.52f, [new(0, 0.23f), new(-0.23f, -0.22f), new(0.23f, -0.22f)]),
    ];

    extension(Widget parent)
    {
        /// <summary>The items close together, on a ground that sets off the pale ones.</summary>
        public Widget PrizeHeap(Prize prize, float width, float height)
        {
            var (heap, side) = (parent.Group("Items").Sized(width, height), MathF.Min(width, height));
            heap.Image(Skins.Rounded).Stretched().Tinted(Tone.Lilac.Light);
            heap.Image(Skins.Glow).Stretched().Tinted(Tone.Lilac.Pale.WithAlpha(0.6f));
            var (size, places) = heaps[prize.ItemIds.Count - 1];
            foreach (var (id, place) in prize.ItemIds.Zip(places))
                heap.Image(IconOf(id), side * size, side * size).At(place.X * width, place.Y * height);
            return heap;
        }

        public Widget PrizeCoins(Prize prize) => parent.Row(spacing: 4).With(row =>
        {
            row.Image(Icons.Coin, 40, 40);
            row.Golden($"{prize.Coins}", 34).Sized(70, 44);
        });

        /// <summary>A card for each item and one for the coins, which spring in one after another.</summary>
        public Widget PrizeCards(Prize prize, float side)
        {
            var row = parent.Row(spacing: 24);
            foreach (var id in prize.ItemIds) Card(Tone.Lilac).Image(IconOf(id)).Stretched(16, 12, 16, 20);

            var coins = Card(Tone.Gold);
            coins.Image(Icons.Named("coins"), side * 0.66f, side * 0.66f).At(0, side * 0.1f);
            coins.Golden($"+{prize.Coins}", side * 0.22f).At(0, side * -0.3f);
            return row;

            Image Card(Tone tone)
            {
                var card = row.Image(tone.Tile, side, side).Animated(Motions.PopInAfter(0.07f * row.Node.Children.Length));
                card.Image(Skins.Glow).Stretched(6).Tinted(Color.White.WithAlpha(0.55f));
                return card;
            }
        }
    }

    private static Picture IconOf(int itemId) => ItemTemplates.ArtOf(ItemKey.FromId(itemId)).Icon;
}
