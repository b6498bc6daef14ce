/*
 * Draws the lesson of step 7 as three cards in a row, with an arrow between neighbours. The
 * constructor builds it all once, and OnUpdate then keeps refilling the ring on the middle card.
 * The figures are snapshots of dressed dolls, before and after the change.
 */
using Hemline.Art.Figure;
using Hemline.Art.Garments;

namespace Hemline.Game.Screens.Tutorial;

/// <summary>Three pictures that tell how an item gets from a shelf onto the avatar.</summary>
public sealed class WearLesson : Widget
{
    /// <summary>
    /// The cards are 320 wide, so this leaves gaps of 80 between them, enough for the arrows of 64.
    /// </summary>
    private const float Pitch = 400;
    private const float FillTime = 1.4f;

    /// <summary>
    /// The same hair, shirt and trousers that CanvasTutorial.HasChangedOutfit takes as unchanged.
    /// </summary>
    private static readonly Snapshot before = Figure(doll => doll.Wearing(Slot.Shirt, "Shirt33").Wearing(Slot.Skirt, "Trouser37").Hold());
    private static readonly Snapshot after = Figure(doll => doll.Wearing(Dress).Hold(AnimUtility.CHEER, 0.3f));

    private readonly Image ring;

    public WearLesson()
    {
        // Lets taps through to the dark panel, which ends the step.
        this.Stretched().IgnoresPointer = true;
        // Low enough that its ribbon keeps below the clock, in a window as short as it is wide by 16:9 or wider.
        var panel = this.Panel(1300, 700).At(0, -5).Animated(Motions.PopIn);
        panel.Ribbon("Try It On", 640).At(Anchor.Top, 0, -16);

        var step = Frame(panel, 0, "Step onto a circle");
        step.Image(SvgPicture.Load("level/stone-pink.svg"), 250, 90).At(0, -146).Fit = ImageFit.Stretch;
        step.Image(before, 370, 370).At(0, 16);

        var wait = Frame(panel, 1, "Wait for the ring to fill");
        // The pale ring is the track, on which the pink one of the same size fills up.
        wait.Image(Skins.Ring, 280, 280).Tinted(Tone.Lilac.Light);
        ring = wait.Image(Skins.Ring, 280, 280).Tinted(Tone.Pink.Base).With(image => image.Fill = ImageFill.Radial);
        wait.Image(Dress.Icon, 170, 170);

        var wear = Frame(panel, 2, "Wear it! Pink circles score the most");
        wear.Sunburst(310).Sparkles(count: 5);
        wear.Image(after, 370, 370).At(0, 16).Animated(Motions.Pulse);

        // At -200 and 200, the middles of the two gaps between the cards.
        foreach (var x in (ReadOnlySpan<float>)[-Pitch / 2, Pitch / 2]) panel.Image(Icons.Right, 64, 64).At(x, 30);
    }

    /// <summary>
    /// Used for both the icon in the ring and the dressed figure, so the two pictures show one
    /// item.
    /// </summary>
    private static ItemArt Dress => RecipeBook.Shipped[Slot.Dress, "Dress2"];

    /// <summary>
    /// Real time keeps the ring going while the step holds the game's time. A round lasts 1.9
    /// seconds: at 0.7 the value is 0.5, at 1.4 it is 1, and for the last 0.5 it runs on past 1
    /// before starting over.
    /// </summary>
    protected override void OnUpdate() => ring.FillAmount = (float)(Time.RealElapsed % (FillTime + 0.5f)) / FillTime;

    private static Snapshot Figure(Func<Doll, Node> pose) => new(
        () => pose(new Doll().Wearing(Slot.Hair, "Hair25")),
        new Framing(Yaw: -10) { Focus = new Bounds(new(-0.1f, -0.05f, 0), new(0.1f, 1.8f, 0)), Fill = 1 });

    /// <summary>
    /// Index 0, 1 or 2 puts the card at -400, 0 or 400 and delays its entrance by 0, 0.12 or 0.24
    /// seconds. The badge shows the index plus one.
    /// </summary>
    private static Image Frame(Widget panel, int index, string caption)
    {
        var card = panel.Card(320, 420).At(Pitch * (index - 1), 34).Animated(Motions.PopInAfter(0.12f * index));
        card.Chip($"{index + 1}", Tone.Pink, 72, 72).At(Anchor.TopLeft, 14, -14);
        card.Text(caption, 38).Sized(340, 100).At(Anchor.Bottom, 0, -70).Wrapped();
        return card;
    }
}
