namespace Hemline.Game.Screens.Lobby;

public sealed partial class CanvasStart
{
    private const float HomeFadeTime = 0.75f;

    public void OnClickSetting() => OpenInstead(CanvasID.CanvasSetting);

    public void OnClickInventory() => Open(CanvasID.CanvasInventory, "inventory_click");

    public void OnClickDaily() => OpenInstead(CanvasID.CanvasDailyReward, "dailyRW_click");

    public void OnClickOnline() => OpenInstead(CanvasID.CanvasOnlineReward, "onlineRW_click");

    public void OnClickStylish() => Open(CanvasID.CanvasStylish);

    public void OnClickCustom() => Open(CanvasID.CanvasCustomize);

    public void OnClickAchievement() => Open(CanvasID.CanvasAchievement);

    public void OnClickXMas()
    {
        xmasEff.Visible = false;
        Open(CanvasID.CanvasXMas, "xmasEvent_click");
    }

    /// <summary>The screen is not closed, so the visit does not count as a level.</summary>
    public void OnClickHomeDecor()
    {
        PlayClick();
        GoogleAnalyticsManager.LogEvent("click_home_decor");
        switchBg.Visible = true;
        // On real time, like the call below, so that the house comes only once the fade is done, however slow the frames.
        switchBg.TweenAlpha(1, HomeFadeTime).OnRealTime();
        homeDecorBtn.Interactable = false;
        Tween.DelayedCall(this, HomeFadeTime, SceneSwitcher.ins.LoadHomeDecorScene);
    }

    private static void Open(CanvasID screen, string? analyticsEvent = null)
    {
        OpenByClick(screen);
        if (analyticsEvent is not null) GoogleAnalyticsManager.LogEvent(analyticsEvent);
    }

    /// <summary>Opens a popup that stands in for the lobby, beside the medium rectangle. Its closing undoes this.</summary>
    private void OpenInstead(CanvasID screen, string? analyticsEvent = null)
    {
        Open(screen, analyticsEvent);
        Registry.StandIn(Registry.EnumToRef(screen)!, cvGroup);
    }
}
