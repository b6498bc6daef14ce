using Hemline.Art.Figure;
using Hemline.Art.Garments;

namespace Hemline.Game.Screens.Tutorial;

/// <summary>The boutique's stylist says a line beside a control, with the bubble's tail towards it.</summary>
public sealed class SpeechBubble : Widget
{
    /// <summary>Leaves room for the hand between the control and the bubble.</summary>
    private const float Gap = 150;

    private const float Width = 760;
    private const float Height = 170;
    private const float EdgeMargin = 40;
    private const float TailInset = 75;
    private const float Outline = 8;
    private const float TextWidth = 460;
    private const float TextX = 114;

    private static readonly Snapshot stylist = new(
        () => new Doll(Color.Hex(0xF2C6A4))
            .Wearing(Slot.Hair, "Hair1").Wearing(Slot.Emotion, "Emotion4").Wearing(Slot.Shirt, "Shirt3").Hold("Idle"),
        new Framing(Yaw: -12) { Focus = Bounds.Around(new(0, 1.43f, 0), new(0.68f, 0.68f, 0)), Fill = 1 });

    private static readonly SvgPicture skin = new(ContentFolder.Shipped.ReadText(Skins.FileOf("speech"))) { Border = new(64), Bleed = 14 };

    private readonly Label aside;
    private readonly Image tail;
    private Widget? target;
    private Vector2? fixedPlace;

    public SpeechBubble()
    {
        this.Hidden().Animated(Motions.PopIn).IgnoresPointer = true;
        this.Image(skin).Stretched();
        this.Image(stylist, 220, 220).Pin(Anchor.BottomLeft, 22, Outline);
        tail = this.Image(Skins.Named("speech-tail"), 72, 72);
        Content = this.Text("", 46).Sized(TextWidth, 130).Wrapped();
        aside = this.Label("", TextStyles.Body(32) with { Color = Colors.Mauve }).Sized(TextWidth, 40).At(TextX, -58);
    }

    public Label Content { get; }

    /// <summary>Pops up, afresh if it was up already.</summary>
    /// <param name="place">Of its top edge's middle, from the window's top left corner; by default, next to the control.</param>
    public void ShowBy(Widget about, string footnote = "", Vector2? place = null)
    {
        (aside.Text, target, fixedPlace) = (footnote, about, place);
        var footRoom = footnote.Length > 0 ? 36 : 0;
        this.Sized(Width, Height + footRoom);
        Content.At(TextX, 2 + footRoom / 2f);
        Visible = false;
        Visible = true;
    }

    protected override void LayOut()
    {
        if (target is null || Parent is not { CanvasRect: var window }) return;
        var control = target.CanvasRect;
        var isAbove = control.Center.Y < window.At(new Vector2(0.25f)).Y;
        var place = fixedPlace + window.At(Anchor.TopLeft) - Rect.At(Anchor.Top) ?? (isAbove ? Above(control, window) : Beside(control));
        Node.Position = new Vector3(place, 0);
        AimTail(control.Center - place, isAbove);
    }

    private Vector2 Above(Rect control, Rect window)
    {
        var reach = window.Max.X - Size.X / 2 - EdgeMargin;
        return new Vector2(Math.Clamp(control.Center.X, -reach, reach), control.Max.Y + Gap / 2 + Size.Y / 2);
    }

    /// <summary>On the side towards the middle of the window.</summary>
    private Vector2 Beside(Rect control) =>
        control.Center + new Vector2(-MathF.Sign(control.Center.X) * ((control.Size.X + Size.X) / 2 + Gap), 0);

    // The tail's picture points down, and its middle lies on the bubble's outline.
    private void AimTail(Vector2 way, bool isAbove)
    {
        var (half, side) = (Size / 2 - new Vector2(Outline), MathF.Sign(way.X));
        if (isAbove) tail.At(Math.Clamp(way.X, TailInset - half.X, half.X - TailInset), -half.Y);
        else tail.At(side * half.X, 0);
        tail.Node.LocalEuler = new Vector3(0, 0, isAbove ? 0 : side * 90);
    }
}
