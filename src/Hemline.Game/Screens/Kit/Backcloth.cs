namespace Hemline.Game.Screens.Kit;

/// <summary>A painted backdrop that covers the window, with a wing at each side, as on a stage. The wings keep to the
/// window's edges and scale with its width, so that a narrow window, which crops the cloth's sides, still shows them whole
/// beside the screen's contents. The left wing stands on the cloth's bottom edge; the right one is its mirror image.</summary>
public sealed class Backcloth : Widget
{
    private readonly SvgPicture cloth;
    private readonly float headroom;
    private readonly Image painting;
    private readonly Image[] wings;

    /// <param name="headroom">The most that a wide window, which crops the cloth's top and bottom, may take off the top, in the
    /// cloth's own units; the rest comes off the bottom. By default it crops both alike.</param>
    public Backcloth(SvgPicture cloth, SvgPicture wing, float headroom = float.MaxValue) : base(nameof(Backcloth))
    {
        (this.cloth, this.headroom) = (cloth, headroom);
        painting = this.Image(cloth).Blocking().With(image => (image.Fit, image.IsOpaque) = (ImageFit.Stretch, true));

        // Turned about its left edge, the right wing reaches back into the window.
        var right = this.Image(wing).At(Anchor.BottomRight).With(image => image.Pivot = Anchor.BottomLeft).Mirrored();
        wings = [this.Image(wing).Pin(Anchor.BottomLeft), right];
    }

    protected override void LayOut()
    {
        var (across, covering) = (Size.X / cloth.Size.X, MathF.Max(Size.X / cloth.Size.X, Size.Y / cloth.Size.Y));
        var overflow = cloth.Size.Y * covering - Size.Y;
        var lowered = overflow / 2 - MathF.Min(overflow / 2, headroom * covering);
        (painting.OwnSize, painting.AnchoredPosition) = (cloth.Size * covering, new Vector2(0, -lowered));

        var clothBottom = new Vector2(0, -overflow / 2 - lowered);
        foreach (var wing in wings) (wing.OwnSize, wing.AnchoredPosition) = (wing.Picture!.Size * across, clothBottom);
    }
}
