/*
 * Builds the gift popup once and then reuses a single image, headline and amount label for its
 * three looks: spinner, prize and coins. Setup and its helpers choose the look, and each look goes
 * through Show, which sets size, place, motion, picture and words together. The countdown label is
 * written separately by ShowCount.
 */
namespace Hemline.Game.Wardrobe.Offers;

public sealed partial class CanvasAutoOffer
{
    private static readonly Vector2 goldPos = new(0, 19);
    private static readonly Vector2 itemPos = Vector2.Zero;

    private readonly Picture goldImg = Icons.Named("coins");
    private readonly Picture loadingImg = Icons.Named("spinner");
    private readonly Widget PopupBG;
    private readonly Label headline;
    private readonly Label textCD;
    private readonly Label textGold;
    private readonly Image iconReward;
    private readonly Widget goldPoint;

    public CanvasAutoOffer()
    {
        PopupBG = this.Popup("A Gift for You", 820, 830, OnClickClose, Tone.Lilac).At(0, 10);
        var stage = PopupBG.Group("Reward").Sized(480, 480).At(0, 10);
        stage.Sunburst(600);
        stage.Sparkles(count: 7, size: 56);
        iconReward = stage.Image(null);
        textGold = stage.Golden("", 104).Sized(500, 120).At(0, -178);

        headline = PopupBG.Text("", 40).Sized(700, 52).At(Anchor.Top, 0, -122);

        var plate = PopupBG.Plate(620, 88).At(Anchor.Bottom, 20, 100);
        textCD = plate.Title("", 44).Stretched(84, 0, 30, 2);
        plate.Image(Icons.Video, 116, 116).At(Anchor.Left, 16, 6).Turned(8).Animated(Motions.Wiggle);

        // Stays hidden: OnRewardGold reads its position as the place where the flying coins land.
        goldPoint = this.CoinCounter().Parent!.Hidden();
    }

    private void ShowLoading() => Show("", loadingImg, size: 150, itemPos, Motions.Spin(300));

    private void ShowPrize(string words, Picture? icon) => Show(words, icon, size: 480, itemPos, Motions.Bob);

    private void ShowCoins(bool withAmount)
    {
        Show("Coins to shop with!", goldImg, size: 330, goldPos, Motions.Bob);
        // Has to follow Show, which hides the amount. Setup has already written the number into
        // the label.
        textGold.Visible = withAmount;
    }

    private void Show(string words, Picture? picture, float size, Vector2 position, WidgetMotion motion)
    {
        // Size, place and motion are set on every change because the image is shared; otherwise a
        // prize that follows the spinner would keep its 150 size and its spin.
        iconReward.Sized(size, size).At(position.X, position.Y).Animated(motion).Picture = picture;
        (headline.Text, textGold.Visible) = (words, false);
    }
}
