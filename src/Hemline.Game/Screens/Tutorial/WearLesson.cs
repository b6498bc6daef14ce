namespace Hemline.Game.Screens.Tutorial;

/// <summary>Three pictures that tell how an item gets from a shelf onto the avatar.</summary>
public sealed class WearLesson : Widget
{
    private const float Pitch = 400;
    private const float FillTime = 1.4f;

    private readonly Image ring;

    public WearLesson()
    {
        this.Stretched().IgnoresPointer = true;
        var panel = this.Panel(1300, 660).At(0, 40).Animated(Motions.PopIn);
        panel.Ribbon("Try It On", 640).At(Anchor.Top, 0, -16);

        var step = Frame(panel, 0, "Step onto a circle");
        step.Image(SvgPicture.Load("level/stone-pink.svg"), 250, 110).At(0, -90).Fit = ImageFit.Stretch;
        step.Image(Icons.Named("doll"), 250, 250).At(0, 24).Animated(Motions.Bob);

        var wait = Frame(panel, 1, "Wait for the ring to fill");
        wait.Image(Skins.Ring, 240, 240).Tinted(Tone.Lilac.Light);
        ring = wait.Image(Skins.Ring, 240, 240).Tinted(Tone.Pink.Base).With(image => image.Fill = ImageFill.Radial);
        wait.Image(Icons.Of(ItemType.FullDress), 130, 130);

        var wear = Frame(panel, 2, "Pink circles suit the theme best!");
        wear.Sunburst(300);
        wear.Image(Icons.Named("pose-cute"), 260, 260).Animated(Motions.Pulse).Sparkles(count: 5);

        foreach (var x in (ReadOnlySpan<float>)[-Pitch / 2, Pitch / 2]) panel.Image(Icons.Right, 64, 64).At(x, 30);
    }

    protected override void OnUpdate() => ring.FillAmount = (float)(Time.RealElapsed % (FillTime + 0.5f)) / FillTime;

    private static Image Frame(Widget panel, int index, string caption)
    {
        var card = panel.Card(320, 340).At(Pitch * (index - 1), 30).Animated(Motions.PopInAfter(0.12f * index));
        card.Chip($"{index + 1}", Tone.Pink, 72, 72).At(Anchor.TopLeft, 14, -14);
        card.Text(caption, 38).Sized(340, 100).At(Anchor.Bottom, 0, -70).Wrapped();
        return card;
    }
}
