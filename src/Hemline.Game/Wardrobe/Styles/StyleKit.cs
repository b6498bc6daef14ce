namespace Hemline.Game.Wardrobe.Styles;

/// <summary>The pieces of layout that the style screens share.</summary>
public static class StyleKit
{
    extension(Widget parent)
    {
        /// <summary>A whole page: a figure in a spotlight on the left, and a titled panel on the right.</summary>
        public (Showcase Showcase, Image Panel) ShowcasePage(string title, Tone tone, Action close)
        {
            parent.Wallpaper();
            var stage = parent.Group("Stage").Sized(760, 1000).At(-610, 30).Animated(Motions.SlideIn(-300, 0));
            stage.Sunburst(860).At(0, 0).Tinted(Color.White.WithAlpha(0.75f));
            var showcase = stage.Add(new Showcase(tone)).Stretched();

            var panel = parent.Panel(1180, 850, tone).At(310, 0).Animated(Motions.SlideIn(300, 0));
            panel.Headed(title, 680, tone, close);
            return (showcase, panel);
        }

        /// <summary>A round badge with a tick: owned, chosen or claimed.</summary>
        public Image TickBadge(float size) => parent.Image(Tone.Mint.Pill, size, size)
            .With(badge => badge.Image(Icons.Named("tick-white")).Stretched(size * 0.2f)).Animated(Motions.PopIn);
    }
}
