namespace Hemline.Game.Screens.Shopping;

/// <summary>The HUD over the shop floor. It owns the level's clock.</summary>
public sealed partial class CanvasGameplay : ShoppingScreen
{
    private bool hasTimeRunOut;

    /// <summary>The waits that this level's first opening started, on hosts that outlive the level: they end with its shopping.</summary>
    private readonly List<TaskHandle> levelTimers = [];

    public float startTime { get; private set; }

    /// <summary>The seconds left to shop; exactly 0 means that the clock stands.</summary>
    public float currentTime { get; set; }

    public float timePlayed { get; private set; }

    /// <summary>Whether this level's clock has been started.</summary>
    public bool isSetup { get; private set; }

    /// <summary>Whether a level is under way and its time is not up, whichever screen shows the clock.</summary>
    public bool IsShopping => isSetup && !hasTimeRunOut;

    public TaskHandle? offerRou { get; set; }

    /// <summary>Whether a wait that this level's shopping started still runs.</summary>
    public bool HasLevelTimers => levelTimers.Exists(timer => timer.IsRunning);

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public override void OnClose()
    {
        base.OnClose();
        isSetup = false;
        StopLevelTimers();
    }

    /// <summary>Makes way for the cabin or a salon; the next opening goes on with the same clock.</summary>
    public void OnHide() => base.OnClose();

    public void Setup()
    {
        startTime = timePlayed = Tunables.gameplay_countdown;
        goldTxt.SetNumber(Profile.coin);
        showcasePopup.Visible = false;
        if (isSetup) return;

        (isSetup, hasTimeRunOut, currentTime, showcaseBtn.Visible) = (true, false, startTime, false);
        ShowClock(currentTime);
        ScheduleButtons();
        ScheduleBackdrops();
        if (Registry.canvasTutorial.Visible) Registry.canvasTutorial.SetupFuture();
    }

    public void OnCabinClick()
    {
        PlayClick();
        GoogleAnalyticsManager.LogEvent("cabin_click");
        CameraController.ins.SetCamCabin();
        Registry.ShowJoysticks(false);
        OnHide();
        Registry.OpenCanvas(CanvasID.CanvasCabin);
        if (Registry.canvasTutorial.Visible) Registry.canvasTutorial.HideAlBtnImg();
    }

    public void OnClickSetting() => OpenByClick(CanvasID.CanvasSetting);

    public void OnClickShowcase()
    {
        PlayClick();
        GoogleAnalyticsManager.LogEvent("podium_click");
        showcasePopup.Visible = true;
    }

    public void OnClickYesNo(bool isYes)
    {
        PlayClick();
        showcasePopup.Visible = false;
        if (!isYes || hasTimeRunOut) return;

        AdController.ins.ShowInter(0);
        timePlayed = startTime - currentTime;
        currentTime = 0.1f;
        if (Profile.playTime == 1) GoogleAnalyticsManager.Checkpoint(8);
    }

    public Routine ie_OfferITem()
    {
        if (Profile.playTime < 2 || !Tunables.enable_offer_item) yield break;
        yield return Wait.Seconds(Tunables.offer_item_first_delay);
        OfferItem();
        yield return Wait.Seconds(Tunables.offer_item_second_delay);
        OfferItem();
    }

    public Routine ie_AutoOffer()
    {
        yield return Wait.Seconds(20);
        Registry.OpenCanvas(CanvasID.CanvasAutoOffer);
    }

    /// <summary>Takes a frame off the clock, and says whether that ended the shopping.</summary>
    internal bool RunClock()
    {
        if (currentTime == 0) return false;
        currentTime -= Time.Delta;
        if (currentTime > 0) return false;

        Play(FeelingManager.ins.timeUpSound);
        FeelingManager.ins.StopBgMusic();
        MapManager.ins.StopShopping();
        (currentTime, hasTimeRunOut) = (0, true);
        StopLevelTimers();
        return true;
    }

    protected override void OnTimeUp()
    {
        Registry.ShowMsg("TIMES UP!");
        offerRou?.Stop();
    }

    private static void OfferItem()
    {
        if (!Registry.canvasHairSalon.Visible && !Registry.canvasSkinSalon.Visible) Registry.OpenCanvas(CanvasID.CanvasOfferItem);
    }

    // These run on the registry and the map, which stay active while the HUD is hidden. A level shorter than them would
    // otherwise leave them to the next, whose showcase button would come long before its time.
    private void ScheduleButtons()
    {
        After(Registry, 60, () => showcaseBtn.Visible = true);
        if (Profile.playTime != 1) return;
        cabinBtn.Visible = false;
        After(Registry, 30, () => cabinBtn.Visible = true);
    }

    // The show loads a backdrop that is still missing when it begins.
    private void ScheduleBackdrops()
    {
        var (map, config) = (MapManager.ins, GameManager.ins.config);
        foreach (var backdrop in StageMap.All)
        {
            After(map, backdrop.Preload, () =>
            {
                if (!map.Backdrop(backdrop).IsAlive()) config.LoadMap(backdrop);
            });
        }
    }

    private void After(Component host, float delay, Timer.Task task)
    {
        if (Timer.Schedule(host, delay, task) is { } timer) levelTimers.Add(timer);
    }

    private void StopLevelTimers()
    {
        foreach (var timer in levelTimers) timer.Stop();
        levelTimers.Clear();
    }
}
