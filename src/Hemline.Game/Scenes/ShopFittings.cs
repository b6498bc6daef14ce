using Hemline.Art.Figure;
using Hemline.Art.Props;
using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Scenes;

/// <summary>The parts of the boutique that act: the door, the walls that hide, the salons and the shelves.</summary>
public static class ShopFittings
{
    /// <summary>Stones lie a little above the floor, clear of its inlays.</summary>
    private const float StoneLift = 0.015f;

    private static Picture WhiteStone => SvgPicture.Load("level/stone-white.svg");
    private static Picture PinkStone => SvgPicture.Load("level/stone-pink.svg");
    private static Picture StoneRim => SvgPicture.Load("level/stone-rim.svg");

    public static Node AddDoor(Node shop)
    {
        var door = shop.AddChild("Door Frame", ShopPlan.DoorFrame).Show("Door", ShopArt.Shared.Door);
        door.LocalPosition = MapManager.ClosedDoor;
        door.Get<MeshRenderer>().Cover = ShopArt.DoorCover;
        door.Add(new NavDoor(new Vector2(ShopPlan.DoorWidth, 0.3f)));
        return door;
    }

    public static void AddWalls(Node shop)
    {
        foreach (var piece in ShopArt.Shared.Walls)
        {
            var wall = shop.Show(piece.Name, piece.Mesh);
            wall.Layer = CameraController.WallLayerNumber;
            wall.Get<MeshRenderer>().Cover = piece.Cover;
            wall.Add(new Wall(wall.Get<MeshRenderer>()));
            foreach (var box in piece.Boxes) wall.Add(BoxCollider.Filling(box));
        }
    }

    public static void AddSalons(Node shop)
    {
        var hair = SalonParts(shop, "Hair Salon", ShopPlan.HairSalon, ShopArt.Shared.HairSalon, Icons.Of(ItemType.Hair));
        hair.Seat.Add(new HairSalon { steppingStone = hair.Stone.Node, backupCircle = hair.Stone.Disc, radialMat = hair.Stone.Fill, cubeDeco = hair.Deco });

        var skin = SalonParts(shop, "Skin Salon", ShopPlan.SkinSalon, ShopArt.Shared.SkinSalon, Icons.Of(ItemType.Emotion));
        skin.Seat.Add(new SkinSalon { steppingStone = skin.Stone.Node, backupCircle = skin.Stone.Disc, radialMat = skin.Stone.Fill, cubeDeco = skin.Deco });
    }

    public static Dictionary<ShelfGroup, List<Shelf>> AddShelves(Node shop) =>
        ShopPlan.Shelves.GroupBy(spot => spot.Group).ToDictionary(group => group.Key, group => group.Select(spot => AddShelf(shop, spot)).ToList());

    private static Shelf AddShelf(Node shop, ShelfSpot spot)
    {
        var stand = ShopArt.Shared.Stand(spot);
        var node = AddStation(shop, $"{spot.Group} Shelf", spot.Position, ShelfSpot.Trigger, stand.Near.Bounds.Including(spot.ItemAnchor + Vector3.UnitY));
        (node.Tag, node.LocalEuler) = (Tags.Shelf, new Vector3(0, spot.Yaw, 0));
        var itemHold = node.AddChild("Item", spot.ItemAnchor);
        itemHold.LocalEuler = new Vector3(0, spot.ItemYaw, 0);

        var stone = AddStone(node, ShelfSpot.Stone, ShelfSpot.StoneRadius);
        stone.Node.Active = false;
        var badges = new WorldCanvas("Badges", unitsPerMetre: 350);
        stone.Node.AddChild(badges.Node).LocalPosition = new Vector3(0, 0.3f, -0.3f);
        var price = badges.Plate(210, 84).Hidden();
        price.Image(Icons.Coin, 100, 100).At(Anchor.Left, 24);

        return node.Add(new Shelf
        {
            itemHold = itemHold,
            cubeDeco = node.Show("Stand", stand).Get<MeshRenderer>(),
            steppingStone = stone.Node,
            backupCircle = stone.Disc,
            activeCircle = stone.Rim,
            radialMat = stone.Fill,
            whiteCircle = WhiteStone,
            pinkCircle = PinkStone,
            Badges = badges,
            adIcon = badges.Image(Icons.Video, 130, 130).Hidden(),
            goldIcon = price,
            priceTxt = price.Golden("", 66).Stretched(74, 0, 16, 4),
        });
    }

    private static (Node Seat, Stone Stone, MeshRenderer Deco) SalonParts(Node shop, string name, SalonSpot spot, DetailedMesh mesh, Picture sign)
    {
        // Only what stands behind the guest counts, or the salon would hide from its own close view.
        var behindGuest = mesh.Near.Bounds with { Min = mesh.Near.Bounds.Min with { Z = 0.5f } };
        var seat = AddStation(shop, name, spot.Position, spot.Trigger, behindGuest);
        var stone = AddStone(seat, spot.Stone, radius: 0.6f);
        stone.Rim.Color = Tone.Lilac.Base;
        AddDecal(stone.Node, sign, radius: 0.36f, height: 0.012f);
        return (seat, stone, seat.Show("Furniture", mesh).Get<MeshRenderer>());
    }

    /// <param name="bulk">Where the camera's ray finds the station in its way.</param>
    private static Node AddStation(Node shop, string name, Vector3 position, Bounds trigger, Bounds bulk)
    {
        var station = shop.AddChild(name, position);
        station.Add(BoxCollider.Filling(trigger, isTrigger: true));
        station.AddChild(new Node("Bulk") { Layer = CameraController.WallLayerNumber }).Add(BoxCollider.Filling(bulk));
        return station;
    }

    private static Stone AddStone(Node station, Vector3 position, float radius)
    {
        var node = station.AddChild("Stepping Stone", position + new Vector3(0, StoneLift, 0));
        var fill = AddDecal(node, Skins.Ring, radius, height: 0.01f);
        (fill.Color, fill.FillAmount) = (Tone.Gold.Base, 0);
        return new Stone(node, AddDecal(node, WhiteStone, radius, height: 0.005f), AddDecal(node, StoneRim, radius, height: 0.008f), fill);
    }

    private static WorldSprite AddDecal(Node stone, Picture picture, float radius, float height) =>
        stone.AddChild(new Node("Decal") { LocalPosition = new Vector3(0, height, 0), LocalEuler = new Vector3(90, -stone.Euler.Y, 0) })
            .Add(new WorldSprite(picture, new Vector2(2 * radius)));

    private sealed record Stone(Node Node, WorldSprite Disc, WorldSprite Rim, WorldSprite Fill);
}
