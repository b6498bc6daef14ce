namespace Hemline.Game.Screens.Kit;

/// <summary>The kit's lists, gauges and other controls.</summary>
public static class Inputs
{
    extension(Widget parent)
    {
        /// <summary>A grid that scrolls up and down, and fills its parent until it is placed.</summary>
        public ScrollList ScrollGrid(int columns, float spacing) =>
            parent.Add(new ScrollList(Orientation.Vertical, columns, spacing)).Stretched();

        /// <summary>A row that scrolls sideways, and fills its parent until it is placed.</summary>
        public ScrollList ScrollRow(float spacing) => parent.Add(new ScrollList(Orientation.Horizontal, int.MaxValue, spacing)).Stretched();

        public Toggle Toggle(string name, Action clicked) => parent.Add(new Toggle(name, clicked));

        /// <summary>A line of a settings popup: an icon, a name and its switch.</summary>
        public Toggle SwitchRow(string name, string icon, Action clicked)
        {
            var row = parent.Well(640, 114);
            row.Image(Icons.Named(icon), 84, 84).At(Anchor.Left, 70);
            row.Text(name, 48).Sized(300, 70).Pin(Anchor.Left, 136).Aligned(Anchor.Left);
            return row.Toggle(name, clicked).At(Anchor.Right, -104);
        }

        public Tab Tab(string name, Picture? icon, Action clicked) => parent.Add(new Tab(name, icon, clicked));

        public ProgressBar ProgressBar(float width, float height, Tone? tone = null) =>
            parent.Add(new ProgressBar(tone ?? Tone.Pink)).Sized(width, height);

        public Slider Slider(string name, float width)
        {
            var slider = parent.Add(new Slider(name)).Sized(width, 80);
            slider.Track.Stretched(-16, 22, -16, 22).Picture = Tone.Sky.Bar;
            slider.Handle.Sized(80, 80).Blocking().Picture = Icons.Named("pearl");
            return slider;
        }

        public TextField TextField(string name, string placeholder, float width, float height) =>
            parent.Add(new TextField(name, placeholder, TextStyles.Body(36))).Sized(width, height)
                .With(box => box.Background.Picture = Skins.Well);
    }
}
