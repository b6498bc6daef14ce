/*
 * Runs one entry of the customisation screen. Setup binds it to a style and a click handler, and
 * SetupUI derives the marks from ownership and from the screen's current choice. Clicks change
 * nothing here: they go to StyleChoice, which updates the profile and the avatar and has a visible
 * screen call SetupUI on all entries.
 */
namespace Hemline.Game.Wardrobe.Styles;

/// <summary>One pack or effect on the customisation screen. The entry of style 0 stands for the default look, or for no effect.</summary>
public sealed partial class CustomizeItem : Button
{
    public StyleData thisStyle { get; private set; } = new();

    public bool IsOwned => IsDefault || DataManager.ins.playerData.OwnsStyle(thisStyle.styleId);

    private static CanvasCustomize Screen => UIManager.ins.canvasCustomize;

    private bool IsDefault => thisStyle.styleId == 0;
    private bool IsPack => thisStyle.type == StyleType.OutfitPack;

    public void Setup(StyleData style)
    {
        // Must come first, since IsDefault and IsPack in the next line read it. Setup is meant to
        // run once per entry, as a second call would add a second handler.
        thisStyle = style;
        Clicked += !IsDefault ? OnClickIcon : IsPack ? OnClickDefaultPreset : OnClickDefaultEffect;
        Show(style);
        SetupUI();
    }

    public void SetupUI()
    {
        // Starting from nothing visible lets an entry that has just been unlocked lose its lock
        // and hint.
        DisableAll();
        if (IsOwned)
        {
            // No chosen style counts as 0, the id of the default entry, so that entry gets the
            // tick while the default look is worn.
            var chosenId = (IsPack ? Screen.ChosenOutfit : Screen.ChosenEffect)?.styleId ?? 0;
            checkBg.Visible = tick.Visible = chosenId == thisStyle.styleId;
            return;
        }

        lockIcon.Visible = true;
        // Currency picks at most one of these four; a locked style with another currency, such as
        // COIN, shows the lock alone.
        rwBtn.Visible = thisStyle.currency == Currency.ADS;
        unlockTxt.Visible = thisStyle.currency == Currency.Event;
        unlockAchieTxt.Visible = thisStyle.currency == Currency.AchievementEvent;
        unlockXMasTxt.Visible = thisStyle.currency == Currency.XMasEvent;
    }

    public void DisableAll()
    {
        // A mark that SetupUI can turn on must be in this list, or it would never be turned off.
        foreach (var mark in (Widget[])[lockIcon, checkBg, tick, unlockTxt, rwBtn, unlockAchieTxt, unlockXMasTxt]) mark.Visible = false;
    }

    public void OnClickIcon()
    {
        UICanvas.PlayClick();
        if (IsOwned) StyleChoice.PutOn(thisStyle);
    }

    public void OnClickDefaultPreset()
    {
        UICanvas.PlayClick();
        StyleChoice.TakeOffOutfit();
    }

    public void OnClickDefaultEffect()
    {
        UICanvas.PlayClick();
        StyleChoice.TakeOffEffect();
    }

    public void OnClickReward() => AdsManager.ShowRewardedAd(() =>
    {
        // Runs as the ad's callback, not at the click. Grant also puts the style on and saves.
        StyleChoice.Grant(thisStyle);
        AppsFlyerEvent.Send(AppsFlyerEvent.rw_completed);
        var name = IsPack ? "custom_model_click_ads_reward" : "custom_effect_click_ads_reward";
        GoogleAnalyticsManager.LogEvent(name, new AnalyticsParameter("star_required", thisStyle.starRequired));
    });
}
