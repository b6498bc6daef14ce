/*
 * Gives the timed reward popups their shared frame: a dimmer, a stage that holds the panels, and
 * one path for claiming by ad. Subclasses build their panels with TitledPanel and hand ClaimByAd
 * the action that grants the prize.
 */
namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>A popup whose prizes fall due with time and cost an ad each.</summary>
public abstract class TimedRewardScreen : LobbyPage
{
    protected const float PanelWidth = 1380;

    private const float RectangleMargin = 40;

    protected TimedRewardScreen()
    {
        this.Dimmer();
        Stage = this.Group("Stage").Sized(PanelWidth, 0);
    }

    /// <summary>Holds the panels. It is centred, unless the medium rectangle needs the room.</summary>
    protected Widget Stage { get; }

    public override void OnClose()
    {
        base.OnClose();
        StandDown();
    }

    /// <summary>
    /// The grant runs first inside the ad's callback, so the save that follows covers whatever it
    /// changed in the profile.
    /// </summary>
    protected static void ClaimByAd(string analyticsEvent, Action grant)
    {
        PlayClick();
        ShowAdIfOnline(() =>
        {
            grant();
            DataManager.ins.SaveData();
            GoogleAnalyticsManager.LogEvent(analyticsEvent);
            AppsFlyerEvent.Send(AppsFlyerEvent.rw_completed);
        });
    }

    protected Image TitledPanel(string title, float width, float height, Tone tone, Action close)
    {
        var panel = Stage.Panel(width, height, tone).At(0, -5).Animated(Motions.PopIn);
        panel.Headed(title, 760, tone, close);
        return panel;
    }

    protected override void LayOut()
    {
        var isBesideRectangle = Registry.canvasStart.cvGroup.Alpha == 0;
        // How far the rectangle and its margin reach past the free strip beside the panel. At a
        // width of 1980 that strip is (1980 - 1380) / 2 = 300. A negative result means there is
        // room enough, and the stage stays centred.
        var overlap = AdRoom.RectangleSize.X + RectangleMargin - (Size.X - PanelWidth) / 2;
        Stage.At(isBesideRectangle ? MathF.Max(0, overlap) : 0, 0);
    }
}
