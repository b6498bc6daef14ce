/*
 * Builds the runway screen and wires its buttons to their handlers. The flash panel, the star
 * table and the pose table start hidden and are shown when needed. A star reports its index to
 * OnBtnClickStar, and a pose item reports itself through Choose. The two rooms draw nothing
 * themselves: they are rectangles that RiseEmojis keeps clear of even while nothing shows in them.
 */
namespace Hemline.Game.Screens.Show;

public sealed partial class CanvasRatePerformance
{
    /// <summary>
    /// Sets how many buttons are made; their indices 0 to 4 become ratings of 1 to 5 in
    /// OnBtnClickStar.
    /// </summary>
    private const int Stars = 5;

    private readonly ThemeBadge theme;
    private readonly Label invitation;
    /// <summary>
    /// An empty marker of which only the height is read; RiseEmojis works out the horizontal place
    /// itself.
    /// </summary>
    private readonly Widget spawnEmoPos;
    private readonly Widget adRoom;
    private readonly Widget pickerRoom;

    public CanvasRatePerformance()
    {
        // The flashes come several times a second, so they only veil the stage.
        whitePanel = this.Block(Color.White.WithAlpha(0.16f)).Hidden();
        goldTxt = this.CoinCounter();
        theme = Add(new ThemeBadge());
        this.SettingsButton(OnClickSetting);
        this.MenuButton("Pose", Icons.Named("dancer"), Tone.Sky, OnClickAnimTab).At(Anchor.TopRight, -116, -240);
        // OnOpen decides whether this shows: only when Profile.playTime is above 1.
        skipBtn = this.PillButton("Skip", Tone.Lilac, OnClickSkip, Icons.Named("skip")).Sized(290, 100).At(Anchor.BottomLeft, 200, 110);

        rateTable = this.Panel(630, 220).At(Anchor.BottomRight, -345, 215).Hidden().Animated(Motions.PopIn);
        invitation = rateTable.Chip("", Tone.Pink, 440, 76).At(Anchor.Top, 0, -4).Caption();
        var row = rateTable.Row(2).At(0, -4);
        // Holds the filled images and not the buttons, so LightStars can hide a star while its
        // button still takes presses.
        starOns = [.. Enumerable.Range(0, Stars).Select(index => AddStar(row, index))];

        // The emojis rise from this height, beside the rival on show. Among what they keep clear of are the ad's room and
        // the pose picker's, which may open while they rise.
        spawnEmoPos = this.Group("Emojis").Sized(0, 0).At(Anchor.Bottom, 0, 400);
        adRoom = this.Group("Ad room").InRectangleRoom();
        pickerRoom = this.Group("Picker room").Sized(570, 480).Pin(Anchor.TopRight, -36, -170);

        // The table is hidden inside a group that stays active, so Obstacles counts the picker's
        // room even while it is closed.
        animTable = pickerRoom.Panel(570, 480, Tone.Sky).Hidden().Animated(Motions.PopIn);
        animTable.Chip("Pick your pose", Tone.Sky, 380, 76).At(Anchor.Top, 0, -4);
        var poses = animTable.Column(14).At(0, -6);
        var (upper, lower) = (poses.Row(14), poses.Row(14));
        // Setup makes the items of this list clickable and Choose moves the highlight among them,
        // so a pose button left out of it would not respond.
        listAnim =
        [
            upper.Add(new AnimItem(AnimUtility.DANCE, Icons.Named("dancer"))),
            upper.Add(new AnimItem(AnimUtility.EXCITED, Icons.Named("pose-excited"))),
            upper.Add(new AnimItem(AnimUtility.JUMP, Icons.Named("pose-jump"))),
            lower.Add(new AnimItem(AnimUtility.CHEER, Icons.Named("pose-cheer"))),
            lower.Add(new AnimItem(AnimUtility.CUTE, Icons.Named("pose-cute"))),
        ];
        animTable.CloseButton(OnClickCancel).Sized(84, 84);
        effects = this.Group("Effects");
    }

    public Label goldTxt { get; }
    public Label themeTxt => theme.Name;
    public Image iconTheme => theme.Icon;
    public Button skipBtn { get; }
    public Widget whitePanel { get; }
    public Widget rateTable { get; }
    public Widget animTable { get; }
    public IReadOnlyList<Widget> starOns { get; }
    public IReadOnlyList<AnimItem> listAnim { get; }

    /// <summary>Where the emojis rise, under whatever opens over the screen.</summary>
    public Widget effects { get; }

    /// <summary>
    /// Lays a hidden filled star over the empty one and returns the filled one. The delay grows by
    /// 0.05 per index, so when all five light up, the last starts 0.2 seconds after the first.
    /// </summary>
    private Image AddStar(Widget row, int index)
    {
        var star = row.Add(new Button($"Star {index + 1}", () => OnBtnClickStar(index))).Sized(108, 108);
        star.Image(Icons.StarEmpty).Stretched(6);
        return star.Image(Icons.Star).Stretched().Hidden().Animated(Motions.PopInAfter(index * 0.05f));
    }
}
