namespace Hemline.Game.Screens.Kit;

/// <summary>The kit's buttons. A button's node is named after its caption.</summary>
public static class Buttons
{
    extension(Widget parent)
    {
        public KitButton PillButton(string caption, Tone tone, Action? clicked, Picture? icon = null) =>
            parent.Add(new KitButton(caption, caption, tone, clicked, icon)).Sized(340, 108);

        /// <summary>A button that plays a rewarded ad, and says so.</summary>
        public KitButton AdButton(string caption, Action? clicked) =>
            parent.PillButton(caption, Tone.Gold, clicked, Icons.Video).Sized(400, 116);

        public KitButton RoundButton(string name, Picture icon, Tone tone, Action? clicked) =>
            parent.Add(new KitButton(name, "", tone, clicked, icon)).Sized(104, 104);

        /// <summary>On the parent's top right corner.</summary>
        public KitButton CloseButton(Action clicked) =>
            parent.RoundButton("Close", Icons.Cross, Tone.Cherry, clicked).Sized(96, 96).At(Anchor.TopRight, -26, -26);

        /// <summary>In the screen's top right corner.</summary>
        public KitButton SettingsButton(Action clicked) =>
            parent.RoundButton("Settings", Icons.Gear, Tone.Lilac, clicked).At(Anchor.TopRight, -84, -78);

        /// <summary>A rounded square with a large icon, and a caption across its foot.</summary>
        public Button MenuButton(string caption, Picture icon, Tone tone, Action? clicked)
        {
            var button = parent.Add(new Button(caption, clicked)).Sized(148, 148);
            button.Image(tone.Tile).Stretched();
            button.Image(icon, 112, 112).At(0, 12);
            button.Label(caption, TextStyles.Title(31, tone)).Sized(164, 40).At(Anchor.Bottom, 0, 8);
            return button;
        }

        /// <summary>An invisible button that fills its parent.</summary>
        public Button TapArea(string name, Action clicked) => parent.Add(new Button(name, clicked) { Reacts = false }).Stretched();
    }
}
