/*
 * Covers the screen with a boutique's poster and pauses the world until the player closes it.
 * OnUpdate adds up clock time and calls Finish once the set seconds have passed; Finish opens the
 * way out, and Close removes the node, lifts the pause and then reports through Closed. A rewarded
 * ad can be closed early, but then reports no reward, while any other shows its close button only
 * after the countdown.
 */
namespace Hemline.LocalServices.Ads;

/// <summary>A poster over the whole game, counting down on real time. To the game it looks like a trip to another app.</summary>
public sealed class FullScreenAd : Widget
{
    public const string CloseButton = "Close ad";

    private readonly float seconds;
    private readonly KitButton close;
    private readonly Widget timer, rewardNote;
    private readonly Image dial;
    private readonly Label count;
    private float shownFor;

    /// <param name="seconds">How long until the reward is earned, or, without a reward, until it can be closed.</param>
    internal FullScreenAd(AdFormat format, Boutique boutique, float seconds) : base("Ad")
    {
        (Format, this.seconds) = (format, seconds);
        Posters.FullScreen(this.Stretched().TapArea("Poster", () => Clicked?.Invoke()), boutique);
        Posters.Mark(this, 72).Pin(Anchor.TopLeft, 40, -42);
        close = this.RoundButton(CloseButton, Icons.Cross, Tone.Grey, Close).At(Anchor.TopRight, -92, -78).Animated(Motions.PopIn);
        close.Visible = IsRewarded;

        // The timer sits beside the close button when both show from the start, and otherwise
        // holds the button's place until the countdown ends.
        timer = this.Image(Skins.Disc, 100, 100).Tinted(Colors.Plum).At(Anchor.TopRight, IsRewarded ? -216 : -92, -78);
        dial = timer.Image(Skins.Ring, 88, 88).Tinted(Tone.Gold.Light).With(ring => ring.Fill = ImageFill.Radial);
        count = timer.Title("", 44).Sized(56, 56);

        rewardNote = this.Plate(760, 84).At(Anchor.Bottom, 440, 110).With(note => note.Visible = IsRewarded);
        rewardNote.Title("Watch to the end for your reward", 38).Stretched(80, 0, 30, 2);
        rewardNote.Image(Icons.Gift, 112, 112).At(Anchor.Left, 20, 6).Animated(Motions.Wiggle);
    }

    public AdFormat Format { get; }
    public bool IsFinished { get; private set; }

    internal Action? Clicked { get; init; }

    /// <summary>Told whether the reward was earned.</summary>
    internal Action<bool>? Closed { get; init; }

    private bool IsRewarded => Format.IsRewarded();

    protected override void OnActivate() => World.Input.KeyOwner = this;

    protected override void OnStart() => World.SetPaused(true, cause: this);

    protected override void OnUpdate()
    {
        if (IsFinished) return;
        shownFor += Time.ClockDelta;
        if (shownFor >= seconds) Finish();
        else
        {
            // Rounded up, so 4.2 seconds left read as 5. The count does not reach 0, because this
            // branch runs only while time remains.
            count.SetNumber((long)MathF.Ceiling(seconds - shownFor));
            // With 5 seconds in all and 2 gone, the ring is 1 - 2 / 5 = 0.6 full.
            dial.FillAmount = 1 - shownFor / seconds;
        }
    }

    private void Finish()
    {
        (IsFinished, timer.Visible, close.Visible) = (true, false, true);
        close.Tone = IsRewarded ? Tone.Gold : Tone.Cherry;
        if (!IsRewarded) return;

        close.Icon.Picture = Icons.Tick;
        rewardNote.Visible = false;
        this.PillButton("Collect reward", Tone.Mint, Close, Icons.Gift).Sized(580, 124).At(Anchor.Bottom, 440, 120).Animated(Motions.Pulse);
    }

    private void Close()
    {
        Visible = false;
        Node.Destroy();
        // Lifted before Closed runs, and with the same cause that OnStart gave.
        World.SetPaused(false, cause: this);
        Closed?.Invoke(IsRewarded && IsFinished);
    }
}
