namespace Hemline.Game.Screens.Lobby;

/// <summary>A screen that opens over the lobby, and keeps the lobby's native ad out of sight meanwhile.</summary>
public abstract class LobbyPage : UICanvas
{
    public override void OnOpen()
    {
        base.OnOpen();
        NativeAdHandler.ins.nativeAdParentObject.Active = false;
    }

    /// <summary>Asks for a rewarded ad; without a network it tells the player so instead.</summary>
    internal static void ShowAdIfOnline(Action grant)
    {
        if (Utility.CheckInternetReal()) AdsManager.ShowRewardedAd(grant);
        else Refuse("No internet connection");
    }

    internal static void Refuse(string reason)
    {
        Play(FeelingManager.ins.wearFailSound);
        Registry.ShowMsg(reason);
    }

    /// <summary>What the close button does: back to the lobby's native ad, and to an interstitial if one is due.</summary>
    protected void ReturnToLobby()
    {
        OnClose();
        if (NativeAdHandler.ins.isShowNative && Registry.canvasStart.Visible) NativeAdHandler.ins.nativeAdParentObject.Active = true;
        AdController.ins.ShowInter(0.1f);
    }
}
