/*
 * Runs the end of a level: OnOpen starts the ceremony, SetupUI sets the arrow swinging, and the
 * player takes the plain reward or watches an ad for the multiplied one. Both choices end in Pay.
 * The flag isStop ties these together: SetupUI clears it, Pay sets it, and the arrow moves only in
 * between. After payment the level reloads through ScreenSwitch.
 */
using System.Globalization;

namespace Hemline.Game.Screens.Show;

/// <summary>The podium, and the level's coins: taken as they are, or multiplied by a swinging arrow for an ad.</summary>
public sealed partial class CanvasEnd : UICanvas
{
    /// <summary>Half the arrow's swing.</summary>
    public float range { get; } = 350;

    /// <summary>False only from the reward's showing until it is paid.</summary>
    public bool isStop { get; private set; } = true;

    /// <summary>The multiplier under the arrow.</summary>
    public float multiTime { get; private set; }

    /// <summary>
    /// Set by CanvasLeaderBoard.RecordResult, so the ranking has to run before this screen opens.
    /// </summary>
    private static int Reward => PlayerController.m_Instance.reward;

    /// <summary>
    /// Rounded up to whole coins: a reward of 25 at 1.5 is 37.5 and pays 38.
    /// </summary>
    private int BonusReward => (int)MathF.Ceiling(multiTime * Reward);

    public override void OnOpen()
    {
        base.OnOpen();
        SetupGameplay();
        AdsManager.ShowBanner(true);
        PlayerController.m_Instance.joystick.Visible = false;
        // The invariant culture keeps the decimal point the same whatever the device's language.
        var timePlayed = Registry.canvasGameplay.timePlayed.ToString(CultureInfo.InvariantCulture);
        GoogleAnalyticsManager.LogEvent("level_complete", new AnalyticsParameter("timeplayed", timePlayed));
    }

    public void SetupUI()
    {
        (main.Visible, isStop) = (true, false);
        goldTxt.SetNumber(Profile.coin);
        rwTxt.SetNumber(Reward);
        bonusBtn.Interactable = noTksBtn.Interactable = true;
        noTksBtn.Visible = false;
        Timer.Schedule(this, 3, () => noTksBtn.Visible = true);
    }

    public float GetXRewardCount()
    {
        var fromMiddle = MathF.Abs(arrow.AnchoredPosition.X);
        // With a range of 350, less than 70 from the middle gives 3, less than 210 gives 2 and the
        // rest 1.5; an arrow at -100 gives 2. The borders are those of the drawn zones.
        return fromMiddle < range / 5 ? 3 : fromMiddle < 3 * range / 5 ? 2 : 1.5f;
    }

    public void OnClickBonus()
    {
        PlayClick();
        GoogleAnalyticsManager.LogEvent("bonus_coin_ads_reward");
        AdsManager.ShowRewardedAd(() =>
        {
            AppsFlyerEvent.Send(AppsFlyerEvent.rw_completed);
            Pay(BonusReward, from: bonusBtn);
        });
    }

    public void OnClickNoTks()
    {
        PlayClick();
        AdController.ins.ShowInter(0);
        Pay(Reward, from: rwTxt);
    }

    public Routine ie_GetGold(int value) => CoinCountUp.Pay(value, goldTxt);

    public void OnRewardedAdNotAvailable(Notification notification) => Registry.ShowMsg("No internet connection");

    protected override void OnActivate() => NotificationCenter.DefaultCenter.AddObserver(this, AdsManager.OnRewardedAdNotAvailable);

    protected override void OnUpdate()
    {
        if (isStop) return;
        // The sine keeps the arrow within range on either side. It moves before the multiplier is
        // read, so the label shows the zone it is now in.
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = range * (float)Math.Sin(3 * Time.Elapsed) };
        multiTime = GetXRewardCount();
        bonusRwTxt.SetNumber(BonusReward);
    }

    private void Pay(int coins, Widget from)
    {
        // The player can decline between asking for the ad and its reward; only the first of the two pays.
        if (isStop) return;
        // Also freezes the arrow and the multiplier, since OnUpdate returns while this is set.
        isStop = true;
        bonusBtn.Interactable = noTksBtn.Interactable = false;
        FeelingManager.ins.GetGoldFx(from.Node.Position, goldTxt.Node.Position, effects.Node);
        StartTask(ie_GetGold(coins));
        // Leaves the flying coins and the count-up two seconds on screen before the reload.
        Timer.Schedule(this, 2, () =>
        {
            AdsManager.Instance.ShowMREC(false);
            ScreenSwitch.ins.ShowOn(GameManager.ins.ReloadLevel);
        });
    }
}
