namespace Hemline.Game.Wardrobe.Styles;

/// <summary>One card of the suggestion popup.</summary>
public sealed class SuggestItem : Widget
{
    private readonly Button rwBtn;
    private readonly Widget ownedImg;

    public SuggestItem(StyleData style) : base(style.name)
    {
        thisStyle = style;
        this.Sized(190, 336).Card(190, 336);
        this.Image(Skins.Glow, 190, 190).At(0, 44).Tinted(Tone.Pink.Light);
        this.StyleIcon(style, 176, 224).At(0, 44);
        this.Text(style.name, 22).Sized(170, 30).At(0, -82);
        rwBtn = this.AdButton("Unlock", OnClickReward).Sized(166, 54).At(Anchor.Bottom, 0, 42);
        ownedImg = this.TickBadge(52).At(Anchor.Bottom, 0, 42).Hidden();
    }

    public StyleData thisStyle { get; }

    public void OnClickReward() => AdsManager.ShowRewardedAd(() =>
    {
        StyleChoice.Grant(thisStyle);
        (rwBtn.Visible, ownedImg.Visible) = (false, true);
        GoogleAnalyticsManager.LogEvent("suggestRW_click_ads_reward");
        AppsFlyerEvent.Send(AppsFlyerEvent.rw_completed);
    });
}
