/*
 * Shows one suggested style and hands it over in return for a rewarded ad. Setup binds the style
 * and puts the card back to its unlock button; the ad's callback grants the style and swaps the
 * button for the owned badge.
 */
namespace Hemline.Game.Wardrobe.Styles;

/// <summary>One card of the suggestion popup.</summary>
public sealed class SuggestItem : Widget
{
    private readonly StyleIcon icon;
    private readonly Label nameTxt;
    private readonly Button rwBtn;
    private readonly Widget ownedImg;

    public SuggestItem()
    {
        this.Sized(190, 336).Card(190, 336);
        icon = Add(new StyleIcon(176, 224)).At(0, 44);
        nameTxt = this.Text("", 22).Sized(170, 30).At(0, -82);
        rwBtn = this.AdButton("Unlock", OnClickReward).Sized(166, 54).At(Anchor.Bottom, 0, 42);
        // Badge and button share one spot, so only one of them may be visible at a time.
        ownedImg = this.TickBadge(52).At(Anchor.Bottom, 0, 42);
    }

    public StyleData thisStyle { get; private set; } = new();

    public void Setup(StyleData style)
    {
        (thisStyle, nameTxt.Text) = (style, style.name);
        (rwBtn.Visible, ownedImg.Visible) = (true, false);
        icon.Show(style);
    }

    public void OnClickReward() => AdsManager.ShowRewardedAd(() =>
    {
        StyleChoice.Grant(thisStyle);
        (rwBtn.Visible, ownedImg.Visible) = (false, true);
        GoogleAnalyticsManager.LogEvent("suggestRW_click_ads_reward");
        AppsFlyerEvent.Send(AppsFlyerEvent.rw_completed);
    });
}
