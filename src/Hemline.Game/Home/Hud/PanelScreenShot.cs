/*
 * Lays a viewfinder and its buttons over the house while the HUD is hidden. CanvasHomeDecor hides
 * its home panel and then calls AffterShowPanelScreenShot; OnClickX hides this panel and hands
 * control back through OnBackToPanelHome. The viewfinder and the print fill the same area, and
 * SwapBoder chooses between them.
 */
namespace Hemline.Game.Home.Hud;

/// <summary>The photo panel: a viewfinder over the house, with the HUD out of the way. It takes no picture.</summary>
public sealed class PanelScreenShot : Widget
{
    private const float Inset = CanvasHomeDecor.Inset;
    private const float TopRow = 110;
    private const float RowStep = 170;

    /// <summary>
    /// Anticlockwise from the top left, since the index gives the turn: 0, 90, 180 and 270 degrees.
    /// Another order would point the brackets the wrong way.
    /// </summary>
    private static readonly Vector2[] Corners = [Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight];

    public readonly Button btnX, btnScreenShot, btnSave, btnDelete;

    private readonly CanvasHomeDecor canvasHomeDecor;
    private readonly Widget boderScreenShot, boderPhoto;

    public PanelScreenShot(CanvasHomeDecor canvasHomeDecor)
    {
        this.canvasHomeDecor = canvasHomeDecor;
        this.Stretched().Hidden();
        boderScreenShot = this.Group("Viewfinder").Stretched(290, 60, 290, 130).Animated(Motions.FadeIn);
        foreach (var (quarter, corner) in Corners.Index())
        {
            // Half the image's size towards the middle, so that it lies inside its corner: at the
            // top left, (0.5, -0.5) * 170 = (85, -85).
            var inwards = (Anchor.Center - corner) * 170;
            boderScreenShot.Image(Skins.Named("viewfinder"), 170, 170).At(corner, inwards.X, inwards.Y).Turned(90 * quarter);
        }

        boderPhoto = this.Group("Print").Stretched(290, 60, 290, 130).Hidden();
        foreach (var edge in new[] { Anchor.Left, Anchor.Right, Anchor.Top, Anchor.Bottom }) AddMargin(boderPhoto, edge);

        btnX = this.RoundButton("Close", Icons.Cross, Tone.Cherry, OnClickX).At(Anchor.TopRight, -Inset, -96);
        btnScreenShot = this.RoundButton("Shutter", Icons.Named("camera"), Tone.Pink, () => SwapBoder(boderScreenShot))
            .Sized(150, 150).At(Anchor.Right, -Inset);

        // Up by the roof, where no doll stands or sits, in a narrow window as in a wide one.
        btnSave = this.MenuButton("Save", Icons.Heart, Tone.Mint, () => Log.Info("Save")).At(Anchor.TopLeft, Inset, -TopRow);
        btnDelete = this.MenuButton("Delete", Icons.Cross, Tone.Lilac, () => Log.Info("Delete"))
            .At(Anchor.TopLeft, Inset, -TopRow - RowStep);
    }

    public void AffterShowPanelScreenShot() => Visible = true;

    /// <summary>
    /// Shows the frame it is given and hides the other.
    /// </summary>
    public void SwapBoder(Widget frame) => (boderScreenShot.Visible, boderPhoto.Visible) = (frame == boderScreenShot, frame == boderPhoto);

    private static void AddMargin(Widget print, Vector2 edge)
    {
        // Half the length of the edge each way from its middle. For the top, (0.5, 1) gives
        // anchors from (0, 1) to (1, 1), the whole side.
        var along = edge.X == 0.5f ? Vector2.UnitX / 2 : Vector2.UnitY / 2;
        var margin = print.Block(Colors.Cream);
        (margin.Anchors, margin.OwnSize) = ((edge - along, edge + along), new Vector2(36));
    }

    private void OnClickX()
    {
        Visible = false;
        // Without this the HUD would stay hidden, as OnClickPhoto turned it off.
        canvasHomeDecor.OnBackToPanelHome();
    }
}
