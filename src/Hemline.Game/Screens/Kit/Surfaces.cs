namespace Hemline.Game.Screens.Kit;

/// <summary>The kit's texts, and all that things stand on.</summary>
public static class Surfaces
{
    extension(Widget parent)
    {
        public Label Title(string text, float size, Tone? tone = null) => parent.Label(text, TextStyles.Title(size, tone));

        public Label Golden(string text, float size) => parent.Label(text, TextStyles.Golden(size));

        public Label Text(string text, float size) => parent.Label(text, TextStyles.Body(size));

        /// <summary>A framed sheet that blocks the pointer. The frame is about 30 wide.</summary>
        public Image Panel(float width, float height, Tone? tone = null) =>
            parent.Image((tone ?? Tone.Pink).Panel, width, height).Blocking();

        public Image Card(float width, float height, Tone? tone = null) => parent.Image((tone ?? Tone.Lilac).Card, width, height);

        public Image Well(float width, float height) => parent.Image(Skins.Well, width, height);

        public Image Plate(float width, float height) => parent.Image(Skins.Plate, width, height);

        /// <summary>A banner with a title; <c>Caption()</c> finds the label.</summary>
        public Image Ribbon(string title, float width, Tone? tone = null)
        {
            tone ??= Tone.Pink;
            var ribbon = parent.Image(tone.Ribbon, width, 140);
            ribbon.Title(title, 60, tone).Stretched(120, 14, 120, 42);
            return ribbon;
        }

        /// <summary>Makes a panel a page: a ribbon across its top edge, and a close button in its corner.</summary>
        public void Headed(string title, float ribbonWidth, Tone tone, Action close)
        {
            parent.Ribbon(title, ribbonWidth, tone).At(Anchor.Top, 0, -6);
            parent.CloseButton(close);
        }

        /// <summary>The tutorials' hand. It is placed, turned and scaled by its fingertip.</summary>
        public Image PointingHand(float size) => parent.Image(Icons.Hand, size, size).With(hand => hand.Pivot = new Vector2(0.38f, 0.95f));

        /// <summary>A small capsule with a word on it, such as "NEW"; <c>Caption()</c> finds the label.</summary>
        public Image Chip(string text, Tone tone, float width = 150, float height = 52)
        {
            var chip = parent.Image(tone.Pill, width, height);
            chip.Title(text, height * 0.52f, tone).Stretched(height / 3, 0, height / 3, height / 10);
            return chip;
        }

        /// <summary>Darkens and blocks all that is behind.</summary>
        public Block Dimmer() => parent.Block(Colors.Dim).Blocking().Animated(Motions.FadeIn);

        /// <summary>An opaque, blocking wallpaper for a screen that hides the scene.</summary>
        public Image Wallpaper() =>
            parent.Image(Skins.Wallpaper).Stretched().Blocking()
                .With(image => (image.Fit, image.IsOpaque) = (ImageFit.Cover, true));

        /// <summary>A titled panel that springs in over the dimmed scene. Keep its contents 100 below its top edge.</summary>
        public Image Popup(string title, float width, float height, Action? close = null, Tone? tone = null)
        {
            parent.Dimmer();
            var panel = parent.Panel(width, height, tone).Animated(Motions.PopIn);
            panel.Ribbon(title, MathF.Min(width - 170, 720), tone).At(Anchor.Top, 0, -16);
            if (close is not null) panel.CloseButton(close);
            return panel;
        }

        /// <summary>The first label in a widget.</summary>
        public Label Caption() => parent.Node.FindBelow<Label>().First();
    }
}
