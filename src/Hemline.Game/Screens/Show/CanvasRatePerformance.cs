namespace Hemline.Game.Screens.Show;

/// <summary>The screen of the runway show: the stars for each rival, the avatar's pose, the flashes and the skip.</summary>
public sealed partial class CanvasRatePerformance : UICanvas
{
    /// <summary>The running flashes. Each walker starts them on herself.</summary>
    public TaskHandle? photoCou { get; set; }

    /// <summary>The pose for the avatar's walk; empty when none is picked.</summary>
    public string chosenAnim { get; private set; } = "";

    /// <summary>Whether the rival on the runway has had her stars.</summary>
    public bool isRated { get; private set; }

    public int photoInterval { get; } = 3;

    /// <summary>The rival who was last sent down the runway.</summary>
    private static Enemy? Walker => EnemyManager.ins.enemyList.ElementAtOrDefault(EnemyManager.ins.curCandidate - 1);

    public override void OnOpen()
    {
        base.OnOpen();
        Choose(null, "");
        Setup();
        AdsManager.ShowBanner(true);
        AdsManager.Instance.ShowMREC(true);
        (skipBtn.Visible, skipBtn.Interactable) = (Profile.playTime > 1, true);
    }

    public override void OnClose()
    {
        base.OnClose();
        AdsManager.ShowBanner(true);
    }

    public void Setup()
    {
        goldTxt.SetNumber(Profile.coin);
        theme.ShowCurrent();
        if (Walker is { } rival) invitation.Text = $"Rate {rival.candidateName}'s look!";
        isRated = false;
        LightStars(0);
        foreach (var item in listAnim) item.isClickable = true;
    }

    public void OnBtnClickStar(int index)
    {
        if (isRated) return;
        Play(FeelingManager.ins.voteSound);
        LightStars(index + 1);
        isRated = true;
        Walker?.playerRated = index + 1;
        RiseEmojis(isFun: index > 1);
    }

    public void OnClickAnimTab()
    {
        PlayClick();
        animTable.Visible = true;
    }

    public void OnClickCancel()
    {
        PlayClick();
        animTable.Visible = false;
    }

    public void OnClickSetting() => OpenByClick(CanvasID.CanvasSetting);

    public void OnClickSkip()
    {
        var rivals = EnemyManager.ins;
        if (rivals.curCandidate == rivals.enemyList.Count) return;
        skipBtn.Interactable = false;
        rivals.SkipAllCatwalk();
        rateTable.Visible = whitePanel.Visible = false;
        rivals.PerformSignal();
        AdController.ins.ShowInter(0.1f);
        GoogleAnalyticsManager.LogEvent("skip_click");
    }

    /// <summary>Flashes for one step, every four to seven steps, until it is stopped.</summary>
    public Routine ie_TakePhoto()
    {
        for (var step = 1; ; step++)
        {
            if (step == photoInterval)
            {
                whitePanel.Visible = true;
                Play(FeelingManager.ins.photoSound);
            }
            else if (step == photoInterval + 1)
            {
                whitePanel.Visible = false;
                step = Dice.Between(-3, 0);
            }

            yield return Wait.Seconds(0.05f);
        }
    }

    internal void Choose(AnimItem? chosen, string pose)
    {
        foreach (var item in listAnim) item.bg.Visible = item == chosen;
        chosenAnim = pose;
    }

    private void LightStars(int lit)
    {
        foreach (var (index, star) in starOns.Index()) star.Visible = index < lit;
    }
}
