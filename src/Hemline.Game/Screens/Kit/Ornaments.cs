namespace Hemline.Game.Screens.Kit;

/// <summary>The kit's small signs and decorations.</summary>
public static class Ornaments
{
    extension(Widget parent)
    {
        /// <summary>An amount on a dark plate, with its icon on the left end; <c>Caption()</c> finds the label.</summary>
        public Image Counter(Picture icon, string text = "0")
        {
            var plate = parent.Plate(250, 74);
            plate.Title(text, 44).Stretched(66, 0, 24, 2);
            plate.Image(icon, 98, 98).At(Anchor.Left, 14);
            return plate;
        }

        /// <summary>The player's coins, in the screen's top left corner. Returns the label.</summary>
        public Label CoinCounter() => parent.Counter(Icons.Coin).Pin(Anchor.TopLeft, 66, -41).Caption();

        /// <summary>Says that something is due, on the parent's top right corner.</summary>
        public Image Dot() => parent.Image(Icons.Named("alert"), 54, 54).At(Anchor.TopRight, -10, -10).Animated(Motions.Wiggle);

        /// <summary>Says that it costs an ad, on the parent's top right corner.</summary>
        public Image AdBadge() => parent.Image(Icons.Video, 68, 68).At(Anchor.TopRight, -16, -14).Turned(-10);

        /// <summary>An icon and a word that tell a card's state. It is flat, so that nobody takes it for a button.</summary>
        public Flow Mark(Picture icon, string word, Tone tone)
        {
            var mark = parent.Row(spacing: 8).Named(word);
            mark.Image(icon, 48, 48);
            mark.Label(word, TextStyles.Body(34) with { Color = tone.Deep }).Sized(TextLayout.Measure(word) * 34 + 2, 48);
            return mark;
        }

        public Flow OwnedMark() => parent.Mark(Icons.Tick, "Owned", Tone.Mint);

        /// <summary>Slowly turning rays, to stand behind a prize.</summary>
        public Image Sunburst(float size) => parent.Image(Skins.Rays, size, size).Tinted(Tone.Gold.Light).Animated(Motions.Spin(18));

        public Image Spinner(float size = 90) => parent.Image(Icons.Named("spinner"), size, size).Animated(Motions.Spin(300));

        /// <summary>Twinkling stars around the parent's edge.</summary>
        public Widget Sparkles(int count = 6, float size = 44)
        {
            const float GoldenAngle = 2.4f;
            var sparkles = parent.Group("Sparkles");
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(i * GoldenAngle + 0.7f);
                var side = size * (1 - i % 3 * 0.2f);
                sparkles.Image(Icons.Sparkle, side, side).At(Anchor.Center + new Vector2(cos, sin) * 0.56f)
                    .Animated(Motions.Twinkle(i * 1.9f));
            }

            return sparkles;
        }
    }
}
