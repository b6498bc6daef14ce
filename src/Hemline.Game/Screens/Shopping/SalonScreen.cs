/*
 * Gives the salons their shared palette and their way in and out. A subclass calls AddPalette from
 * its constructor with its colours and a handler. Opening puts away the tutorial and the banner;
 * the Done button runs OnClickClose, which brings back the camera, the standing player, the
 * gameplay screen and the banner.
 */
namespace Hemline.Game.Screens.Shopping;

/// <summary>A palette of colours beside the avatar, while she sits at a salon.</summary>
public abstract class SalonScreen : ShoppingScreen
{
    public override void OnOpen()
    {
        base.OnOpen();
        if (Registry.canvasTutorial.Visible) Registry.canvasTutorial.OnClose();
        AdsManager.ShowBanner(false);
    }

    public void OnClickClose()
    {
        PlayClick();
        OnClose();
        CameraController.ins.SetCamGameplayBack();
        PlayerController.m_Instance.StandUp();
        Registry.OpenCanvas(CanvasID.CanvasGameplay);
        AdController.ins.ShowInter(1);
        AdsManager.ShowBanner(true);
    }

    /// <summary>Lays out a swatch, named after its colour, for each of the colours.</summary>
    protected void AddPalette(string title, Tone tone, string[] colors, Action<string> chosen)
    {
        const int Columns = 4;
        // A swatch's 106 plus the 14 given to the grid.
        const float Pitch = 120;
        // The height grows by one pitch per row of four: 16 colours give 220 + 480 = 700, and 12
        // give 580.
        var panel = this.Panel(580, 220 + Pitch * colors.Length / Columns, tone).At(630, -30).Animated(Motions.SlideIn(500, 0));
        panel.Ribbon(title, 560, tone).At(Anchor.Top, 0, -16);

        var grid = panel.Grid(Columns, 14).Pin(Anchor.Top, 0, -112);
        foreach (var color in colors)
        {
            var swatch = grid.Add(new Button(color, () => chosen(color))).Sized(106, 106);
            swatch.Image(Skins.Disc).Stretched(5).Tinted(Color.Parse(color));
            swatch.Image(Icons.Named("swatch-gloss")).Stretched();
        }

        panel.PillButton("Done", tone, OnClickClose, Icons.Tick).At(Anchor.Bottom, 0, 34);
    }
}
