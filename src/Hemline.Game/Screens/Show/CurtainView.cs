/*
 * Draws a curtain whose whole state is the one number closed. Play tweens it between 0 and 1, and
 * LayOut derives from it the place, width and tilt of each fold and the height of the valance.
 * Folds alternate between the wings, even indices on the left and odd on the right, counted
 * outwards from the middle.
 */
namespace Hemline.Game.Screens.Show;

/// <summary>A velvet curtain over the whole window: two wings of folds that bunch up at the sides, under a valance.</summary>
public sealed class CurtainView : Widget
{
    public const string Closing = "animation2";
    public const string Opening = "animation3";

    private const int FoldsPerWing = 8;
    private const int Swags = 10;
    private const float BunchedWidth = 0.3f;

    private readonly Image[] folds;
    private readonly Widget valance;

    /// <summary>From 0, out of sight, to 1, shut.</summary>
    private float closed;

    public CurtainView()
    {
        folds = [.. Enumerable.Range(0, 2 * FoldsPerWing).Select(_ => this.Image(Skins.Named("curtain-fold")).Blocking())];
        foreach (var fold in folds) (fold.Fit, fold.IsOpaque) = (ImageFit.Stretch, true);
        valance = this.Row(-1).Pin(Anchor.Top);
        for (var i = 0; i < Swags; i++) valance.Image(Skins.Named("curtain-swag"));
    }

    public void Play(string animation)
    {
        // Any name other than Closing opens the curtain.
        var isClosing = animation == Closing;
        this.KillTweens();
        // The start is set outright, so Opening shuts the curtain at once before parting it,
        // wherever it stood.
        closed = isClosing ? 0 : 1;
        Tween.To(this, () => closed, value => closed = value, 1 - closed, isClosing ? 1 : 1.6f).Eased(Ease.InOutQuad);
    }

    protected override void LayOut()
    {
        var fullWidth = Size.X / folds.Length;
        var spread = float.Lerp(BunchedWidth, 1, closed);
        // The gap from the middle to a wing's inner edge: zero when shut, and half the window plus
        // one fold when open, which takes even the innermost fold out of sight.
        var leadingEdge = (Size.X / 2 + fullWidth) * (1 - closed);
        // Zero at both ends and greatest halfway, so the folds tilt only on the move.
        var swing = MathF.Sin(closed * MathF.PI);
        for (var i = 0; i < folds.Length; i++)
        {
            var (side, fromMiddle) = (i % 2 == 0 ? -1 : 1, i / 2);
            // Shut in a window 1600 wide, each of the 16 folds takes 100: folds 0 and 1 sit at -50
            // and 50, and fold 15 at 750.
            var x = side * (leadingEdge + (fromMiddle + 0.5f) * fullWidth * spread);
            folds[i].Sized(fullWidth + 3, Size.Y + 16).At(x, 0).Node.LocalScale = new Vector3(spread, 1, 1);
            folds[i].Node.LocalEuler = new Vector3(0, 0, side * swing * 1.5f);
        }

        // Lifted by its own height when open, and fully down once closed reaches 0.25.
        valance.AnchoredPosition = new Vector2(0, valance.Size.Y * MathF.Max(0, 1 - 4 * closed));
    }
}
