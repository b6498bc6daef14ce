using Hemline.Art.Shapes;

namespace Hemline.Game.Wardrobe.Rewards;

public sealed partial class CanvasXMas
{
    private const float Spacing = 420;
    private const int Snowflakes = 36;

    private readonly Widget XmasGroup;

    public CanvasXMas()
    {
        // The fairy lights hang from 70 units below the top of the cloth, and a wide window must not crop them.
        Add(new Backcloth(Skins.Named("winter-night"), Skins.Named("winter-wing"), headroom: 60)).Stretched();

        // The tree and the cottages stand with the screen's contents rather than on the cloth, which each shape of window
        // crops and scales in its own way: the tree between the middle two showcases, with its presents clear above the
        // cards, and a cottage between each outer showcase and its neighbour, the farther one a little smaller.
        this.Image(Skins.Named("winter-cottage"), 200, 150).Named("Cottage").At(-Spacing, -85);
        this.Image(Skins.Named("winter-cottage"), 180, 135).Named("Cottage").At(Spacing, -81);
        this.Image(Skins.Named("winter-tree"), 280, 390).Named("Tree").At(0, -30);
        for (var flake = 0; flake < Snowflakes; flake++) AddSnowflake(flake);

        XmasGroup = this.Group("Models");
        foreach (var place in Enumerable.Range(0, StyleIds.Count))
        {
            var (x, entrance) = ((place - (StyleIds.Count - 1) / 2f) * Spacing, Motions.SlideIn(0, -120, delay: 0.07f * place));
            var showcase = XmasGroup.Add(new Showcase(place % 2 == 0 ? Tone.Cherry : Tone.Mint));
            listModel.Add(showcase.Sized(Spacing, 680).At(x, 112).Animated(entrance).Model);
            listXmasItem.Add(Add(new XMasItem()).At(x, -326).Animated(entrance));
        }

        var ribbon = this.Ribbon("Merry Christmas", 860, Tone.Cherry).At(0, 440).Animated(Motions.PopIn);
        ribbon.Image(Icons.Named("holly"), 130, 130).At(Anchor.TopLeft, 96, -20);
        ribbon.Image(Icons.Named("holly"), 130, 130).At(Anchor.TopRight, -96, -20).Mirrored();
        this.CloseButton(OncClickClose).At(Anchor.TopRight, -84, -78);
    }

    public List<AchieModel> listModel { get; } = [];
    public List<XMasItem> listXmasItem { get; } = [];

    /// <summary>The larger a flake, the nearer it is and the faster it falls.</summary>
    private void AddSnowflake(int number)
    {
        const float Drop = 1520;
        var (size, head) = (16 + 30 * Curves.Scatter(number, 1), Drop * Curves.Scatter(number, 2));
        this.Image(Skins.Named("snowflake"), size, size).At(new Vector2((number + 0.5f) / Snowflakes, 1), 0, 40)
            .Animated(t => Look.Plain.Moved(26 * MathF.Sin(t + number), -((head + t * size * 2.6f) % Drop)).Turned(t * 30));
    }
}
