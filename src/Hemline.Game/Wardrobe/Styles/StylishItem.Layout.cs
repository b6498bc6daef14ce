namespace Hemline.Game.Wardrobe.Styles;

public sealed partial class StylishItem
{
    public const float Width = 244;

    private const float LineHeight = 26;
    private const float LineY = -132;

    private readonly Button claimBtn;
    private readonly Image lineLight;
    private readonly Label statusTxt;
    private readonly Widget check;
    private readonly Widget iconShadow;
    private readonly Widget starShadow;

    public StylishItem(CanvasStylish screen, int index, StyleData style, bool isLast) : base(style.name)
    {
        (this.screen, thisData) = (screen, style);
        this.Sized(Width, 592);
        var bgDark = this.Image(Skins.Rounded).Stretched().Tinted(Tone.Lilac.Light.WithAlpha(0.3f));
        bgDark.Visible = index % 2 == 0;

        var card = (style.type == StyleType.Title ? TitleCard(style) : PrizeCard(style)).At(0, 108);
        iconShadow = card.Image(Skins.Rounded).Stretched(2).Tinted(Tone.Lilac.Base.WithAlpha(0.14f));
        iconShadow.Image(Icons.Lock, 60, 60).At(Anchor.TopRight, -28, -30);

        this.Block(Tone.Lilac.Deep).Sized(Width, LineHeight + 10).At(0, LineY);
        lineLight = this.Image(Skins.Named("ladder-line"), Width, LineHeight).At(0, LineY).With(line => line.Fit = ImageFit.Stretch);
        if (isLast) this.Image(Icons.Crown, 76, 76).At(Anchor.Right, -22, LineY + 6);
        var star = this.Image(Icons.Star, 124, 124).At(0, LineY + 4);
        starShadow = star.Image(Icons.StarEmpty).Stretched();
        star.Title($"{style.starRequired}", 34).At(0, -6);

        claimBtn = this.PillButton("Claim", Tone.Mint, OnClickClaim).Named($"Claim {style.name}").Sized(204, 80);
        claimBtn.At(Anchor.Bottom, 0, 54).Animated(Motions.Pulse);
        statusTxt = this.Text("", 32).Sized(Width - 30, 44).At(Anchor.Bottom, 0, 54);
        check = this.TickBadge(76).At(Anchor.Bottom, 0, 54);
    }

    private Image PrizeCard(StyleData style)
    {
        var bgIcon = this.Card(220, 348, Tone.Pink);
        bgIcon.Image(Skins.Glow, 220, 220).At(0, 24).Tinted(Tone.Pink.Light);
        bgIcon.StyleIcon(style, 212, 292).At(0, 24);
        bgIcon.Text(style.name, 29).Sized(196, 40).At(Anchor.Bottom, 0, 36);
        return bgIcon;
    }

    private Image TitleCard(StyleData style)
    {
        var titBg = this.Card(220, 348, Tone.Gold);
        titBg.Text("Title", 29).At(Anchor.Top, 0, -38);
        titBg.StyleIcon(style, 190, 190).At(0, 14);
        var titTxt = titBg.Plate(200, 62).At(Anchor.Bottom, 0, 52).Title(style.titTxt, 34).Stretched(18, 0, 18, 2);
        titTxt.Color = (Title.All.FirstOrDefault(title => title.Stars == style.starRequired) ?? Title.All[^1]).Color;
        return titBg;
    }
}
