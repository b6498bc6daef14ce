/*
 * Fills the star ladder and keeps it current. The first OnOpen builds one rung for each Event
 * style, in list order; each OnOpen then refreshes the star count and the rungs, and scrolls to
 * the player's place. Both buttons of the reward popup close the whole screen through OnClickYes,
 * and OnClose asks the start canvas to check for a claim.
 */
namespace Hemline.Game.Wardrobe.Styles;

/// <summary>The star ladder: titles, packs and effects that the player's lifetime stars reach one after another.</summary>
public sealed partial class CanvasStylish : LobbyPage
{
    private const int RungsBeforeNext = 3;

    private bool isInit;

    public List<StylishItem> listItem { get; } = [];
    public CustomStyleManager styleData => DataManager.ins.Styles;

    public override void OnOpen()
    {
        base.OnOpen();
        if (!isInit) Setup();
        UpdateUI();
    }

    public void Setup()
    {
        isInit = true;
        var rungs = styleData.styleList.Where(style => style.currency == Currency.Event).ToList();
        foreach (var (index, style) in rungs.Index())
        {
            var prefab = index + 1 == rungs.Count ? styleItemEndPrefab : styleItemPrefab;
            var rung = contentHolder.Add(prefab.Copy().Get<StylishItem>());
            listItem.Add(rung);
            rung.Setup(index, style);
        }
    }

    public void UpdateUI()
    {
        starTxt.SetNumber(Profile.starEarn);
        listItem.ForEach(item => item.SetupUI());
        AdjustContentScroll();
    }

    /// <summary>Near either end this overshoots, and the ladder glides back into view.</summary>
    public void AdjustContentScroll()
    {
        // The comparison is strict: 125 stars have passed five milestones and 126 have passed six,
        // which moves the row by (6 - 3) * -244 = -732.
        var passed = StarLadder.starRqArray.Count(stars => stars < Profile.starEarn);
        contentHolder.AnchoredPosition = new Vector2((passed - RungsBeforeNext) * -StylishItem.Width, 0);
    }

    public void OnClickCustomize()
    {
        // Closes this screen first, which also hides the reward, before the customisation screen
        // opens.
        OnClickYes();
        Registry.OpenCanvas(CanvasID.CanvasCustomize);
    }

    public void OnClickYes()
    {
        PlayClick();
        OnClose();
    }

    public void OnClickClose()
    {
        PlayClick();
        ReturnToLobby();
    }

    public override void OnClose()
    {
        // The popup is a part of this screen, so left visible it would show the old reward at the
        // next opening.
        popupRw.Visible = false;
        base.OnClose();
        Registry.canvasStart.CheckStylishClaim();
    }

    internal void ShowReward(StyleData style) => (popupRw.Visible, iconPoup.Picture, rewardName.Text) = (true, style.icon, style.name);
}
