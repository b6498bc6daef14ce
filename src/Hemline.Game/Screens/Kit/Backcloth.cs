namespace Hemline.Game.Screens.Kit;

/// <summary>A painted backdrop that covers the window, with a wing at each side, as on a stage. The wings keep to the
/// window's edges and scale with its width, so that a narrow window, which crops the cloth's sides, still shows them whole
/// beside the screen's contents. The left wing stands on the cloth's bottom edge; the right one is its mirror image.</summary>
public sealed class Backcloth : Widget
{
    private readonly SvgPicture cloth;
    private readonly Image[] wings;

    public Backcloth(SvgPicture cloth, SvgPicture wing) : base(nameof(Backcloth))
    {
        this.cloth = cloth;
        this.Image(cloth).Stretched().Blocking().With(image => (image.Fit, image.IsOpaque) = (ImageFit.Cover, true));

        // Turned about its left edge, the right wing reaches back into the window.
        var right = this.Image(wing).At(Anchor.BottomRight).With(image => image.Pivot = Anchor.BottomLeft).Mirrored();
        wings = [this.Image(wing).Pin(Anchor.BottomLeft), right];
    }

    protected override void LayOut()
    {
        var (across, covering) = (Size.X / cloth.Size.X, MathF.Max(Size.X / cloth.Size.X, Size.Y / cloth.Size.Y));
        var clothBottom = new Vector2(0, (Size.Y - cloth.Size.Y * covering) / 2);
        foreach (var wing in wings) (wing.OwnSize, wing.AnchoredPosition) = (wing.Picture!.Size * across, clothBottom);
    }
}
