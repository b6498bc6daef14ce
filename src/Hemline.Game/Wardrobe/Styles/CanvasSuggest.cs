/*
 * Offers styles as cards in a popup and chooses them afresh at each opening. OnOpen calls Setup,
 * which filters the style list with CanSuggest and deals each card a different candidate. If
 * nothing qualifies, Setup closes the popup again and logs no event.
 */
namespace Hemline.Game.Wardrobe.Styles;

/// <summary>A popup with up to three styles that the player lacks, each for one ad.</summary>
public sealed class CanvasSuggest : UICanvas
{
    private const float CardScale = 1.6f;

    /// <summary>Where the cards stand, by how many there are.</summary>
    private static readonly float[][] places = [[], [0], [-100, 100], [-210, 0, 210]];

    private readonly Template sgPrefab = new(() => new SuggestItem().Node);
    private readonly Widget holder;

    public CanvasSuggest()
    {
        var panel = this.Popup("Just for you", 1160, 780, OnClickClose);
        panel.Text("Watch a video, and the style is yours to keep.", 36).At(Anchor.Top, 0, -124);
        holder = panel.Group("Cards").Sized(620, 340).At(0, -58);
        holder.Node.LocalScale = new Vector3(CardScale, CardScale, 1);
    }

    private static CustomStyleManager customData => DataManager.ins.Styles;

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public void Setup()
    {
        // Cards from the last opening would otherwise stay under the new ones.
        GameHelper.RemoveAllChild(holder.Node);
        var candidates = customData.styleList.Where(CanSuggest).ToList();
        if (candidates.Count == 0)
        {
            OnClose();
            return;
        }

        GoogleAnalyticsManager.LogEvent("popup_sugggest_reward");
        // Three or more candidates fill the widest layout by a random draw; fewer are all shown in
        // list order. Five candidates give draws from 5, 4 and 3; two give cards at -100 and 100.
        var isDraw = candidates.Count >= places.Length - 1;
        foreach (var x in isDraw ? places[^1] : places[candidates.Count])
        {
            var next = isDraw ? Dice.Below(candidates.Count) : 0;
            holder.Add(sgPrefab.Copy().Get<SuggestItem>()).At(x, 0).Setup(candidates[next]);
            // Removal keeps a style from being dealt twice, and brings the next one to index 0
            // when there is no draw.
            candidates.RemoveAt(next);
        }
    }

    public void OnClickClose()
    {
        PlayClick();
        OnClose();
    }

    private static bool CanSuggest(StyleData style) =>
        style is { type: not StyleType.Title, currency: Currency.FREE or Currency.COIN or Currency.ADS }
        && !Profile.OwnsStyle(style.styleId);
}
