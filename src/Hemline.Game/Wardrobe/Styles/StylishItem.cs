/*
 * Fills one ladder row from a style and the player's stars. Setup stores the style and sets the
 * parts that depend on it alone, then SetupUI works out the state that changes with progress.
 * OnClickClaim grants the stored style and runs SetupUI again, so Setup has to come first.
 */
namespace Hemline.Game.Wardrobe.Styles;

/// <summary>One rung of the star ladder. A pack or an effect is claimed; a title comes by itself.</summary>
public sealed partial class StylishItem : Widget
{
    public StyleData thisData { get; private set; } = new();

    private static PlayerData Profile => DataManager.ins.playerData;

    private bool IsTitle => thisData.type == StyleType.Title;

    public void Setup(int index, StyleData style)
    {
        thisData = style;
        (bgDark.Visible, titBg.Visible, bgIcon.Visible) = (index % 2 == 0, IsTitle, !IsTitle);
        starTxt.SetNumber(style.starRequired);
        if (IsTitle) ShowTitle(style);
        else ShowPrize(style);
        SetupUI();
    }

    public void SetupUI()
    {
        DisableAll();
        var (isReached, isOwned) = (Profile.starEarn >= thisData.starRequired, Profile.OwnsStyle(thisData.styleId));
        claimBtn.Visible = isReached && !isOwned && !IsTitle;
        check.Visible = isOwned;
        // With 50 stars required and 30 earned this reads "20 to go". A reached title that is not
        // owned reads "Earned", and a claimable or owned row stays blank.
        statusTxt.Text = isOwned || claimBtn.Visible ? "" : isReached ? "Earned" : $"{thisData.starRequired - Profile.starEarn} to go";
        titShadow.Visible = iconShadow.Visible = starShadow.Visible = !isReached;
        lineLight.FillAmount = StarLadder.LineFill(thisData.starRequired, Profile.starEarn);
    }

    public void DisableAll() => claimBtn.Visible = check.Visible = titShadow.Visible = iconShadow.Visible = starShadow.Visible = false;

    public void OnClickClaim()
    {
        UICanvas.PlayClick();
        StyleChoice.Grant(thisData);
        UIManager.ins.canvasStylish.ShowReward(thisData);
        UIManager.ins.ShowMsg("Reward received successfully");
        GoogleAnalyticsManager.LogEvent("claim_stylish_pack", new AnalyticsParameter("star_required", thisData.starRequired));
        SetupUI();
    }
}
