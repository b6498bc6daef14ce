/*
 * Draws a boutique's ad into a widget that the caller supplies, as a full-screen sheet, a
 * rectangle or a banner. The layouts draw on shared helpers for the frame, the picture on its
 * doily, the striped awning and the ad tag, and take colours, lettering and texts from the
 * boutique. Nothing is kept between calls and nothing old is removed, so a caller that draws again
 * must clear the widget first, as PlacedAd does.
 */
namespace Hemline.LocalServices.Ads;

/// <summary>Lays out a boutique's ad in each of the three shapes.</summary>
internal static class Posters
{
    /// <summary>
    /// Leaves out the ad tag, which FullScreenAd adds itself through Mark.
    /// </summary>
    public static void FullScreen(Widget sheet, Boutique boutique)
    {
        sheet.Block(boutique.Top, boutique.Bottom);
        var showcase = sheet.Group("Showcase").Sized(720, 720).At(-450, -40);
        showcase.Image(Skins.Rays, 1000, 1000).Tinted(Color.White.WithAlpha(0.8f)).Animated(Motions.Spin(8));
        // Two nested widgets, because each carries its own animation: the group pops in while the
        // picture inside it bobs.
        Showpiece(showcase.Group("Piece").Animated(Motions.PopIn), boutique, margin: 60).Animated(Motions.Bob);
        showcase.Sparkles(count: 7, size: 70);

        var words = sheet.Group("Words").Sized(860, 600).At(440, -20).Animated(Motions.SlideIn(160, 0, delay: 0.1f));
        words.Image(Skins.Rounded, 480, 72).Tinted(boutique.Accent).At(0, 210).Label(boutique.Trade, new TextStyle(38, Color.White));
        words.Label(boutique.Name, boutique.Lettering(136)).Sized(860, 180).At(0, 70);
        var flourish = words.Row(spacing: 22).At(0, -56);
        flourish.Image(Skins.Rounded, 200, 8).Tinted(boutique.Accent);
        flourish.Image(Icons.Heart, 56, 56);
        flourish.Image(Skins.Rounded, 200, 8).Tinted(boutique.Accent);
        words.Text(boutique.Slogan, 56).Sized(740, 150).At(0, -180).Wrapped();

        // Wide enough for a 21:9 window.
        Awning(sheet, boutique, stripes: 17, stripeWidth: 160);
    }

    public static void Rectangle(Widget room, Boutique boutique)
    {
        var sheet = Framed(room, boutique);
        Showpiece(sheet.Group("Piece").Sized(250, 250).At(0, 26), boutique, margin: 16).Sparkles(count: 4, size: 34);
        // Eleven stripes of 40 make 440 units of cloth. The sheet clips its children, so whatever
        // goes past its edge is cut off.
        Awning(sheet, boutique, stripes: 11, stripeWidth: 40);
        sheet.Label(boutique.Name, boutique.Lettering(50)).Sized(400, 62).At(Anchor.Bottom, 0, 70);
        sheet.Text(boutique.Trade, 24).Sized(400, 30).At(Anchor.Bottom, 0, 24);
        Mark(sheet, 30).Pin(Anchor.TopLeft, 8, -8);
    }

    public static void Banner(Widget room, Boutique boutique)
    {
        var sheet = Framed(room, boutique);
        sheet.Image(Skins.Disc, 130, 130).Tinted(Color.White.WithAlpha(0.7f)).At(Anchor.Left, 76);
        sheet.Image(SvgPicture.Load(boutique.Picture), 112, 112).At(Anchor.Left, 76, -6).Turned(8);
        sheet.Label(boutique.Name, boutique.Lettering(38)).Sized(440, 46).At(40, 15);
        sheet.Text(boutique.Slogan, 23).Sized(540, 28).At(60, -23);
        Mark(sheet, 28).Pin(Anchor.TopRight, -6, -6);
    }

    /// <summary>The tag that tells an ad from the game.</summary>
    public static Image Mark(Widget parent, float height)
    {
        // Width and lettering follow from the height: 30 gives a tag 54 wide with letters of 18.6.
        var tag = parent.Image(Skins.Rounded, height * 1.8f, height).Tinted(Colors.Plum);
        tag.Label("AD", new TextStyle(height * 0.62f, Colors.Lemon));
        return tag;
    }

    private static Block Framed(Widget room, Boutique boutique)
    {
        room.Block(Color.White);
        // The inset of 5 leaves the white block visible as a border.
        return room.Block(boutique.Top, boutique.Bottom).Stretched(5).With(sheet => sheet.Clips = true);
    }

    /// <summary>
    /// Returns the picture and not the place, so what a caller chains on, such as bobbing, applies
    /// to the picture and leaves the doily alone.
    /// </summary>
    private static Image Showpiece(Widget place, Boutique boutique, float margin)
    {
        place.Image(SvgPicture.Load("ads/doily.svg")).Stretched();
        return place.Image(SvgPicture.Load(boutique.Picture)).Stretched(margin);
    }

    /// <summary>
    /// Stripes keep the cloth's proportions: a picture of 100 by 150 would give stripes 40 wide and
    /// 60 high. Colours alternate from the accent, so an odd count ends as it began.
    /// </summary>
    private static void Awning(Widget sheet, Boutique boutique, int stripes, float stripeWidth)
    {
        var cloth = SvgPicture.Load("ads/awning.svg");
        var row = sheet.Row(spacing: 0).Pin(Anchor.Top);
        for (var i = 0; i < stripes; i++)
            row.Image(cloth, stripeWidth, stripeWidth * cloth.Size.Y / cloth.Size.X).Tinted(i % 2 == 0 ? boutique.Accent : Color.White);
    }
}
