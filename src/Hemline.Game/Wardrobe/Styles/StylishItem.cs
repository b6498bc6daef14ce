namespace Hemline.Game.Wardrobe.Styles;

/// <summary>One rung of the star ladder. A pack or an effect is claimed; a title comes by itself.</summary>
public sealed partial class StylishItem : Widget
{
    private readonly CanvasStylish screen;

    public StyleData thisData { get; }

    private static PlayerData Profile => DataManager.ins.playerData;

    public void SetupUI()
    {
        DisableAll();
        var (isReached, isOwned) = (Profile.starEarn >= thisData.starRequired, Profile.OwnsStyle(thisData.styleId));
        claimBtn.Visible = isReached && !isOwned && thisData.type != StyleType.Title;
        check.Visible = isOwned;
        statusTxt.Text = isOwned || claimBtn.Visible ? "" : isReached ? "Earned" : $"{thisData.starRequired - Profile.starEarn} to go";
        iconShadow.Visible = starShadow.Visible = !isReached;
        lineLight.FillAmount = StarLadder.LineFill(thisData.starRequired, Profile.starEarn);
    }

    public void DisableAll() => claimBtn.Visible = check.Visible = iconShadow.Visible = starShadow.Visible = false;

    public void OnClickClaim()
    {
        UICanvas.PlayClick();
        StyleChoice.Grant(thisData);
        screen.ShowReward(thisData);
        UIManager.ins.ShowMsg("Reward received successfully");
        GoogleAnalyticsManager.LogEvent("claim_stylish_pack", new AnalyticsParameter("star_required", thisData.starRequired));
        SetupUI();
    }
}
