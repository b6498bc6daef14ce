namespace Hemline.Game.Screens.Lobby;

public sealed partial class CanvasStart
{
    private readonly ThemeBadge theme;
    private readonly WidgetMotion anim = CountDown;
    private readonly Label countDownTxt;
    private readonly Label onlineCdTxt;
    private readonly Widget dailyDot;
    private readonly Widget onlineDot;
    private readonly Widget stylishDot;
    private readonly Widget xmasEff;
    private readonly Widget achieEff;
    private readonly Widget switchBg;

    /// <summary>Where the won stars fly: under the popups over the lobby, and under the cover on the way to the house.</summary>

    public CanvasStart()
    {
        goldTxt = this.CoinCounter();
        this.SettingsButton(OnClickSetting);

        stylishBtn = Left(0, 0, this.MenuButton("Stylish", Icons.Crown, Tone.Pink, OnClickStylish));
        stylishDot = stylishBtn.Dot().Hidden();
        achieBtn = Left(0, 1, this.MenuButton("Awards", Icons.Trophy, Tone.Lilac, OnClickAchievement)).Hidden();
        achieEff = achieBtn.Sparkles().Hidden();
        homeDecorBtn = Left(0, 2, this.MenuButton("House", Icons.House, Tone.Sky, OnClickHomeDecor)).Hidden();
        xmasBtn = Left(1, 0, this.MenuButton("Xmas", Icons.Tree, Tone.Cherry, OnClickXMas)).Hidden();
        xmasEff = xmasBtn.Sparkles().Hidden();

        dailyBtn = Right(0, 0, this.MenuButton("Daily", Icons.Calendar, Tone.Sky, OnClickDaily));
        dailyDot = dailyBtn.Dot();
        onlineBtn = Right(1, 0, this.MenuButton("Gift", Icons.Gift, Tone.Gold, OnClickOnline));
        onlineDot = onlineBtn.Dot();
        onlineCdTxt = onlineBtn.Golden("", 34).At(Anchor.Top, 0, 16);
        Right(0, 1, this.MenuButton("Wardrobe", Icons.Hanger, Tone.Lilac, OnClickInventory));
        customBtn = Right(1, 1, this.MenuButton("Customize", Icons.Named("wand"), Tone.Mint, OnClickCustom));

        startBtn = this.PillButton("Play", Tone.Mint, OnClickStart, Icons.Named("play")).Sized(420, 140).At(Anchor.BottomRight, -256, 328);
        startBtn.Animated(Motions.Pulse);
        switchThemeBtn = this.AdButton("Switch theme", OnClickSwitchTheme).Sized(460, 116).At(Anchor.BottomRight, -272, 328)
            .Animated(Motions.PopIn);

        theme = Add(new ThemeBadge()).Sized(380, 88).At(Anchor.BottomRight, -232, 486);
        countDownTxt = this.Golden("", 300).At(0, -130);
        effects = this.Group("Effects");
        switchBg = Add(new FadeCover()).Blocking().Hidden();
    }

    public Label goldTxt { get; }

    /// <summary>Where the lobby's effects fly: under its cover on the way to the house, and under the popups over it.</summary>
    public Widget effects { get; }
    public Label themeTxt => theme.Name;
    public Button startBtn { get; }
    public Button switchThemeBtn { get; }
    public Button dailyBtn { get; }
    public Button onlineBtn { get; }
    public Button stylishBtn { get; }
    public Button customBtn { get; }
    public Button achieBtn { get; }
    public Button homeDecorBtn { get; }
    public Button xmasBtn { get; }

    /// <summary>Popups opened from here set its alpha to 0, and back to 1 when they close.</summary>
    public Widget cvGroup => this;

    /// <summary>Each figure of the count lands with a bounce, and fades before the next.</summary>
    private static Look CountDown(float t) => Look.Plain
        .Scaled(Keyframes.At(t, (0, 2), (0.16f, 0.9f), (0.28f, 1), (0.7f, 1), (0.9f, 0.6f)))
        .Faded(Keyframes.At(t, (0, 0), (0.1f, 1), (0.7f, 1), (0.9f, 0)));

    /// <summary>The theme flies up over the door, and rattles there while the roulette runs.</summary>
    private Look Rattle(float t) => Raised(Keyframes.At(t, (0, 0), (0.35f, 1))).Turned(1.5f * MathF.Sin(t * 30));

    private Look Reveal(float t) => Raised(1).Scaled(Keyframes.At(t, (0, 1), (0.12f, 1.25f), (0.35f, 1)));

    private Look Raised(float share)
    {
        var way = Rect.At(Anchor.Top) + new Vector2(24, -112) - theme.Node.LocalPosition.AsVector2();
        return Look.Plain.Scaled(1 + 0.5f * share) with { Offset = way * share };
    }

    private static Button Left(int column, int row, Button button) => button.At(Anchor.TopLeft, Inset(column), Drop(row));

    private static Button Right(int column, int row, Button button) => button.At(Anchor.TopRight, -Inset(column), Drop(row));

    private static float Inset(int column) => 116 + 196 * column;

    private static float Drop(int row) => -240 - 184 * row;
}
