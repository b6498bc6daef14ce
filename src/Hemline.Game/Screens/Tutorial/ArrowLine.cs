using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Screens.Tutorial;

/// <summary>The parts of the line of arrows that leads a new player to a first shelf.</summary>
internal static class ArrowLine
{
    /// <summary>The holder's scale, and so the line's length. At 20 the arrows stay a unit apart as they wrap round.</summary>
    private const float Reach = 20;

    /// <summary>At the first shelf of tops, which always holds a free one.</summary>
    public static Node NewHolder() => new("Tutorial Shelf")
    {
        LocalPosition = ShopPlan.Shelves.First(spot => spot.Group == ShelfGroup.Shirt).WorldStone,
        LocalScale = new Vector3(Reach),
        Active = false,
    };

    public static Node NewArrow()
    {
        var arrow = new Node("Arrow") { LocalScale = new Vector3(1 / Reach) };

        // Its point is raised, or the low camera would see it almost edge on.
        var onFloor = arrow.AddChild(new Node("Picture") { LocalPosition = new Vector3(0, 0.12f, 0), LocalEuler = new Vector3(74, 0, 0) });
        arrow.Add(new Arrow(onFloor.Add(new WorldSprite(SvgPicture.Load("level/arrow.svg"), new Vector2(0.46f, 0.62f)))));
        return arrow;
    }
}
