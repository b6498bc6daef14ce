/*
 * Builds the boutique's interactive nodes under a given shop node, with positions from ShopPlan
 * and meshes from ShopArt, and attaches the components that make them act. Salons and shelves
 * share AddStation, which gives each a trigger box and a separate bulk box on the camera's wall
 * layer. Positions inside a station are relative to its node, so they follow when the station is
 * turned.
 */
using Hemline.Art.Figure;
using Hemline.Art.Props;
using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Scenes;

/// <summary>The parts of the boutique that act: the door, the walls and signs that hide, the salons and the shelves.</summary>
public static class ShopFittings
{
    public static Node AddDoor(Node shop)
    {
        var door = shop.AddChild("Door Frame", ShopPlan.DoorFrame).Show("Door", ShopArt.Shared.Door);
        // Relative to the door frame, not to the shop.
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
            // Each box becomes its own collider on the wall's node; a piece with no boxes gets
            // none.
            foreach (var box in piece.Boxes) wall.Add(BoxCollider.Filling(box));
        }
    }

    public static void AddLampPosts(Node shop)
    {
        foreach (var foot in ShopPlan.LampPosts)
        {
            var post = shop.AddChild("Lamp Post", foot).Show("Post", ShopArt.Shared.LampPost);
            post.Add(new LampPost(post.Get<MeshRenderer>()));
        }
    }

    /// <summary>A sign gets out of the camera's way as the avatar walks under it, and in the cabin's low view.</summary>
    public static void AddSigns(Node shop)
    {
        // Measured from sign to camera; at exactly this distance the sign does not yet count as in
        // the way.
        const float Clearance = 4.9f;
        foreach (var (department, mesh) in ShopArt.Shared.Signs)
        {
            var hook = shop.AddChild($"{department.Name} Sign", department.SignPosition);
            // The lambda looks up the camera rig when the test runs, not when the sign is added.
            hook.Add(new Vanishing(hook.Show("Sign", mesh), () => IsInTheWay(hook, CameraController.ins)));
        }

        static bool IsInTheWay(Node sign, CameraController rig) =>
            rig.IsInCabin || Vector3.Distance(sign.Position, rig.cam.Node.Position) < Clearance;
    }

    public static void AddSalons(Node shop)
    {
        // The item type only picks the icon on the stepping stone; the lambda decides which salon
        // is made.
        AddSalon("Hair Salon", ShopPlan.HairSalon, ShopArt.Shared.HairSalon, ItemType.Hair, (stone, deco) => new HairSalon(stone, deco));
        AddSalon("Skin Salon", ShopPlan.SkinSalon, ShopArt.Shared.SkinSalon, ItemType.Emotion, (stone, deco) => new SkinSalon(stone, deco));

        void AddSalon(string name, SalonSpot spot, DetailedMesh furniture, ItemType sign, Func<SteppingStone, MeshRenderer, Salon> create)
        {
            // Only what stands behind the guest counts as in the way, or the salon would hide from its own close view.
            var bounds = furniture.Near.Bounds;
            // Only the lower Z edge moves: furniture reaching from -1 to 1.2 gets a bulk from 0.5
            // to 1.2, with X and Y unchanged.
            var seat = AddStation(shop, name, spot.Position, spot.Trigger, bulk: bounds with { Min = bounds.Min with { Z = 0.5f } });
            var stone = new SteppingStone(seat, spot.Stone, radius: 0.6f);
            stone.Rim.Color = Tone.Lilac.Base;
            stone.AddDecal(Icons.Of(sign), radius: 0.36f, height: 0.012f);
            seat.Add(create(stone, seat.Show("Furniture", furniture).Get<MeshRenderer>()));
        }
    }

    /// <summary>
    /// GroupBy is lazy, so it is ToDictionary that makes the shelves get built, before this
    /// returns. Within a group they keep ShopPlan's order, and a group without spots has no key.
    /// </summary>
    public static Dictionary<ShelfGroup, List<Shelf>> AddShelves(Node shop) =>
        ShopPlan.Shelves.GroupBy(spot => spot.Group, spot => AddShelf(shop, spot)).ToDictionary(group => group.Key, Enumerable.ToList);

    private static Shelf AddShelf(Node shop, ShelfSpot spot)
    {
        var stand = ShopArt.Shared.Stand(spot);
        // Stretches the bulk to a point one unit above the item's anchor, so that it allows for
        // the item as well as the stand: an anchor at height 0.4 takes the box up to at least 1.4.
        var standWithItem = stand.Near.Bounds.Including(spot.ItemAnchor + Vector3.UnitY);
        var node = AddStation(shop, $"{spot.Group} Shelf", spot.Position, ShelfSpot.Trigger, bulk: standWithItem);
        (node.Tag, node.LocalEuler) = (Tags.Shelf, new Vector3(0, spot.Yaw, 0));
        var itemHold = node.AddChild("Item", spot.ItemAnchor);
        itemHold.LocalEuler = new Vector3(0, spot.ItemYaw, 0);

        // The stone's node starts inactive, and the badges are hung beneath it.
        var stone = new SteppingStone(node, ShelfSpot.Stone, ShelfSpot.StoneRadius) { Node = { Active = false } };
        var badges = new WorldCanvas("Badges", Shelf.BadgeUnits);
        // Along an aisle the badges hang on the entrance's side, where the legs of whoever stands there do not hide them.
        var towardsEntrance = MathF.Sin(float.DegreesToRadians(spot.Yaw));
        // The sine gives side and amount: a yaw of 90 shifts the badges by 0.3, -90 by -0.3, and 0
        // leaves them centred.
        stone.Node.AddChild(badges.Node).LocalPosition = new Vector3(0.3f * towardsEntrance, 0.32f, -0.36f);
        var price = badges.Plate(210, 84).Hidden();
        price.Image(Icons.Coin, 100, 100).At(Anchor.Left, 24);

        return node.Add(new Shelf(stone, node.Show("Stand", stand).Get<MeshRenderer>())
        {
            itemHold = itemHold,
            Badges = badges,
            adIcon = badges.Image(Icons.Video, 130, 130).Hidden(),
            goldIcon = price,
            priceTxt = price.Golden("", 66).Stretched(74, 0, 16, 4),
        });
    }

    /// <param name="bulk">Where the camera's ray finds the station in its way.</param>
    private static Node AddStation(Node shop, string name, Vector3 position, Bounds trigger, Bounds bulk)
    {
        var station = shop.AddChild(name, position);
        station.Add(BoxCollider.Filling(trigger, isTrigger: true));
        // A layer belongs to a whole node, so the bulk needs a child of its own; on the station's
        // node the wall layer would also apply to the trigger.
        station.AddChild(new Node("Bulk") { Layer = CameraController.WallLayerNumber }).Add(BoxCollider.Filling(bulk));
        return station;
    }
}
