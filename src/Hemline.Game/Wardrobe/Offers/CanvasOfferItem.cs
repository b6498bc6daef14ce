/*
 * Runs the accessory offer from opening to closing. OnOpen has OfferChoice pick the kinds and then
 * starts ie_Setup, which closes the screen if there are none, or else stops time, draws an item
 * for up to three kinds and waits for their icons. The cards stay hidden until all are ready and
 * then pop in as a centred row. OnClose gives back both the time hold and the place taken from the
 * gameplay canvas.
 */
namespace Hemline.Game.Wardrobe.Offers;

/// <summary>Offers up to three accessories side by side, each for an ad of its own. The game stands still meanwhile.</summary>
public sealed class CanvasOfferItem : UICanvas
{
    private const int MostOffers = 3;
    private const float OfferPitch = 250;

    /// <summary>
    /// Indexes into OfferChoice.kinds: 1 is Hat and 7 is Neck, so full dresses (0), skirts (8) and
    /// shirts (9) are left out.
    /// </summary>
    private readonly OfferChoice choice = new(1, 2, 3, 4, 5, 6, 7);
    private readonly Template offerPrefab = new(() => new OfferItem().Node);
    private readonly Widget holder;
    private readonly Widget loadingIcon;
    private int countThread;

    public CanvasOfferItem()
    {
        var panel = this.Popup("Perfect Picks", 920, 700, OnClickClose);
        panel.Text("Top marks in this theme, and yours to keep!", 38).Sized(800, 50).At(Anchor.Top, 0, -126);
        holder = panel.Group("Offers").At(0, -66);
        holder.Node.LocalScale = new Vector3(1.1f);
        loadingIcon = panel.Spinner(150).At(0, -50);
    }

    public List<int> possibleType => choice.possibleType;

    public override void OnOpen()
    {
        base.OnOpen();
        CameraController.ins.moveJoystick.Input = Vector2.Zero;
        StandInFor(Registry.canvasGameplay.cvGroup);
        loadingIcon.Visible = true;
        // Must run before ie_Setup, which reads possibleType.
        ChoosePossibleItem();
        StartTask(ie_Setup());
        GoogleAnalyticsManager.LogEvent("offer_item_rw");
    }

    public override void OnClose()
    {
        base.OnClose();
        // Harmless when ie_Setup closed the screen before holding time, since removing an absent
        // holder changes nothing.
        TimeStop.Release(this);
        StandDown();
    }

    public void OnClickClose()
    {
        PlayClick();
        AdController.ins.ShowInter(0.1f);
        OnClose();
    }

    public void ChoosePossibleItem() => choice.ChoosePossibleItem();

    private Routine ie_Setup()
    {
        countThread = 0;
        holder.DestroyChildren();
        if (possibleType.Count == 0)
        {
            OnClose();
            yield break;
        }

        TimeStop.Hold(this);
        var count = Math.Min(possibleType.Count, MostOffers);
        foreach (var type in possibleType.Take(count)) SetupOffer(type);
        // A failed icon load still counts, because the catalogue is then empty and the card gets
        // the icon of its kind.
        yield return Wait.Until(() => countThread == count);

        loadingIcon.Visible = false;
        // Centres the row on zero: three cards stand at -250, 0 and 250, two at -125 and 125, one
        // at 0. Dividing by 2f keeps the half step for two cards.
        foreach (var (index, offer) in holder.Node.FindBelow<OfferItem>().Index())
            offer.At(OfferPitch * (index - (count - 1) / 2f), 0).Animated(Motions.PopInAfter(0.1f * index)).Visible = true;
    }

    private void SetupOffer(int type) => choice.Draw(type, this, (item, icon) =>
    {
        holder.Add(offerPrefab.Copy().Get<OfferItem>()).Hidden().Setup(icon, item);
        countThread++;
    });
}
