/*
 * Shows a theme's progress towards its outfit pack and lets the player claim the pack or put it
 * on. The page works from two pieces of state that must agree: chosenTheme selects the win record,
 * and the selected tab supplies the pack's style number. ShowTheme derives the whole display from
 * them. Claiming marks the record and grants the style, and both buttons then leave through
 * LeaveInPack.
 */
namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>The achievements: three first places in a theme earn that theme's outfit pack.</summary>
public sealed partial class CanvasAchievement : LobbyPage
{
    public ThemePool chosenTheme { get; private set; }

    public AchieModel achiMo => showcase.Model;
    public Camera achiCam => showcase.Camera;

    private static CustomStyleManager cus => DataManager.ins.Styles;

    private StyleData? Pack => cus.GetStyleData(grupButtonTheme.sellectTap.idStyle);

    /// <summary>The wins in the chosen theme. A theme without a record gets one.</summary>
    private WinTrack Track
    {
        // Reading can add a record with no wins to the profile. The stored record itself is
        // returned, so setting its count changes the profile.
        get
        {
            if (Profile.listWinTrack.Find(track => track.theme == chosenTheme) is { } found) return found;
            Profile.listWinTrack.Add(new WinTrack(chosenTheme, 0));
            return Profile.listWinTrack[^1];
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        grupButtonTheme.ResetTap();
        // Needs at least one tab, and comes after ResetTap so that the first tab ends up selected.
        grupButtonTheme.tapButtons[0].HandleClick();
    }

    public void OnClickRewardButton()
    {
        PlayClick();
        // Relies on Claimed being greater than Claimable, since ShowTheme takes any count above
        // Claimable as claimed.
        Track.count = WinTrack.Claimed;
        GoogleAnalyticsManager.LogEvent("Receive_achievement", new AnalyticsParameter("theme", $"{chosenTheme}"));
        Profile.GrantStyle(grupButtonTheme.sellectTap.idStyle);
        LeaveInPack(isSaved: true);
    }

    /// <summary>Puts on the claimed pack; the change goes out with the next save.</summary>
    public void OnClickTryItButton()
    {
        PlayClick();
        LeaveInPack(isSaved: false);
    }

    public void OnClickClose()
    {
        PlayClick();
        ReturnToLobby();
    }

    internal void ShowTheme(ThemePool theme)
    {
        chosenTheme = theme;
        // Wins are capped so that a claimed record shows a full bar. With Claimable at 3, a count
        // of 2 gives "2/3", two bright cups and a claim button that can't be pressed.
        var (wins, isClaimed) = (Math.Min(Track.count, WinTrack.Claimable), Track.count > WinTrack.Claimable);
        (themeTxt.Text, themeImg.Picture, themeImg.Motion) = ($"{theme}", Icons.Of(theme), Motions.PopIn);
        goalTxt.Text = $"Win this theme {WinTrack.Claimable} times to earn the {Pack?.name} pack.";
        (trackTxt.Text, fillTrackImg.FillAmount) = ($"{wins}/{WinTrack.Claimable}", (float)wins / WinTrack.Claimable);
        foreach (var (index, cup) in cups.Index()) cup.Color = index < wins ? Color.White : unwonCup;

        (btnReward.Visible, btnTryIt.Visible) = (!isClaimed, isClaimed);
        btnReward.Interactable = Track.count == WinTrack.Claimable;
        (btnReward.Tone, btnReward.Motion) = btnReward.Interactable ? (Tone.Mint, Motions.Pulse) : (Tone.Grey, null);
        achiMo.ChangeSelf(Pack);
    }

    private void LeaveInPack(bool isSaved)
    {
        // With no pack, or a style of another type, the outfit stays as it is and the page still
        // closes.
        if (Pack is { type: StyleType.OutfitPack } pack) StyleChoice.TryOn(pack);
        // Comes after the claim mark, the grant and the try-on, so that one save follows them all.
        if (isSaved) DataManager.ins.SaveData();
        OnClose();
    }
}
