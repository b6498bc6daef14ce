namespace Hemline.Game.Wardrobe.Offers;

/// <summary>Offers coins for an ad to a player who cannot pay at a shelf. The game stands still meanwhile.</summary>
public sealed partial class CanvasOfferGold : UICanvas
{
    public override void OnOpen()
    {
        base.OnOpen();
        TimeStop.Hold(this);
        goldTxt.Text = $"+{Tunables.offer_gold_reward}";
        GoogleAnalyticsManager.LogEvent("offer_gold_rw");
    }

    public override void OnClose()
    {
        base.OnClose();
        TimeStop.Release(this);
    }

    public void OnClickClose()
    {
        PlayClick();
        OnClose();
    }

    public void OnClickReward()
    {
        PlayClick();
        AdsManager.ShowRewardedAd(() =>
        {
            GoogleAnalyticsManager.LogEvent("offer_gold_rw_click");
            DataManager.ins.ChangeGold(Tunables.offer_gold_reward);
            DataManager.ins.SaveData();
            Registry.canvasGameplay.goldTxt.SetNumber(Profile.coin);
            OnClose();
        });
    }
}
