/*
 * Tracks one Christmas pack from its first ad to the try-on. Setup binds the card to a style and
 * makes sure the profile holds a count for it. Each rewarded ad then raises that count, and
 * reaching AdsNeeded grants the style. ShowCount turns the count into what the player sees, so it
 * must follow every change.
 */
namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>The card under a Christmas figure. It counts the ads watched for her pack, and then lets the player try it on.</summary>
public sealed class XMasItem : Widget
{
    private const int AdsNeeded = 2;

    private readonly Label nameTxt;
    private readonly Label countTxt;
    private readonly Button rwBtn;
    private readonly Button tryitBtn;
    /// <summary>
    /// An empty style until Setup, so that thisId can be read before then.
    /// </summary>
    private StyleData styleData = new();

    public XMasItem()
    {
        this.Sized(372, 196).Card(372, 196, Tone.Cherry);
        nameTxt = this.Title("", 42, Tone.Cherry).Sized(330, 56).At(0, 56);
        rwBtn = this.AdButton("Watch", OnClickRw).Sized(232, 88).At(-50, -32);
        countTxt = rwBtn.Golden("", 42).Sized(80, 60).At(Anchor.Right, 52, 2);
        tryitBtn = this.PillButton("Try it", Tone.Mint, OnClickTryit, Icons.Hanger).Sized(300, 88).At(0, -32).Animated(Motions.Pulse);
    }

    public int thisId => styleData.styleId;

    private static PlayerData Profile => DataManager.ins.playerData;

    /// <summary>
    /// Looked up afresh on each use, and null while the profile has no entry for this style.
    /// </summary>
    private XmasCount? Record => Profile.listXmasCount.Find(record => record.id == thisId);

    public void Setup(StyleData styleData)
    {
        this.styleData = styleData;
        nameTxt.Text = styleData.name;
        rwBtn.Named($"Watch {styleData.name}");
        tryitBtn.Named($"Try {styleData.name}");
        // The first showing stores a zero count, which is why the lookup after this block finds a
        // record.
        if (Record is null)
        {
            Profile.listXmasCount.Add(new XmasCount(thisId, 0));
            DataManager.ins.SaveData();
        }

        ShowCount(Record!.count);
    }

    public void OnClickRw()
    {
        UICanvas.PlayClick();
        if (Record is not { } record) return;
        AdsManager.ShowRewardedAd(() =>
        {
            // The count goes from 0 to 1, and from 1 to 2. A further reward leaves it at 2, so it
            // cannot pass AdsNeeded. The record is the profile's own object, so the save below
            // stores the change.
            record.count = record.count <= 0 ? 1 : AdsNeeded;
            // Granted before the save, so that the full count and the style are stored together.
            if (record.count == AdsNeeded) Profile.GrantStyle(thisId);
            ShowCount(record.count);
            DataManager.ins.SaveData();
            GoogleAnalyticsManager.LogEvent("xmas_rw_item", new AnalyticsParameter("id", $"{thisId}"));
        });
    }

    public void OnClickTryit()
    {
        UICanvas.PlayClick();
        StyleChoice.PutOn(styleData);
        UIManager.ins.CloseCanvas(CanvasID.CanvasXMas);
    }

    /// <summary>
    /// At 1 the label reads 1/2 and the watch button stays; at 2 the try-on button replaces it.
    /// </summary>
    private void ShowCount(int count) =>
        (countTxt.Text, rwBtn.Visible, tryitBtn.Visible) = ($"{count}/{AdsNeeded}", count < AdsNeeded, count >= AdsNeeded);
}
