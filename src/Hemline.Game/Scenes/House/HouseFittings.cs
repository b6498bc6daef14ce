/*
 * Walks the plan from rooms to groups to furniture and small things, building nodes with
 * renderers, colliders and behaviour on the way down. Assemble adds the scenery and the shell,
 * then the rooms; AddRoom, AddGroup and AddPiece each return what the level above collects. Plan
 * positions are metres and are converted as nodes are placed, while meshes keep their own units
 * under a node scaled by HouseScale.OfModels. AddReactions hooks up taps, sounds and sprays once
 * the item component exists.
 */
using Hemline.Art.Props;
using Hemline.Art.Props.House;

namespace Hemline.Game.Scenes.House;

/// <summary>Turns the plan into nodes: the shell and its colliders, and each room's furniture and small things.</summary>
internal sealed partial class HouseFittings(HousePlan plan, FloorSpace floor, HouseSky sky)
{
    /// <summary>The least size of a thing's collider, in metres, so that a spoon can be picked up too.</summary>
    private const float LeastGrip = 0.22f;

    /// <summary>
    /// The returned rooms keep the order of plan.Rooms, which the unlock table relies on, as it
    /// picks its rows by index. The spread builds the list at once, so the rooms' nodes exist when
    /// this returns.
    /// </summary>
    public List<RoomDecor> Assemble(Node house)
    {
        foreach (var name in plan.Scenery) AddModel(house, name);
        AddWalls(house);
        return [.. plan.Rooms.Select(room => AddRoom(house.AddChild(room.Id), room))];
    }

    private static Node Placed(string name, Vector3 metres, float yaw, string layer) =>
        new(name) { LocalPosition = metres.InScene(), LocalEuler = new Vector3(0, yaw, 0), Layer = GameConst.LayerOf(layer) };

    // The floor and the back wall run far beyond the house, so that a collider lies behind every pixel.
    private void AddWalls(Node house)
    {
        const float Far = 500, Thick = 2;
        var (min, max) = plan.Inside.InScene();
        var shell = house.AddChild("Shell");
        // The floor's top face is at min.Y and the back wall's front face at max.Z, so the
        // thickness lies outside the room. The same holds for the side walls below: with min.X at
        // -20, the left one fills -22 to -20.
        shell.Add(BoxCollider.Filling(new Bounds(new(-Far, min.Y - Thick, -Far), new(Far, min.Y, max.Z))));
        shell.Add(BoxCollider.Filling(new Bounds(new(-Far, -Far, max.Z), new(Far, Far, max.Z + Thick))));
        shell.Add(BoxCollider.Filling(new Bounds(min - Vector3.UnitX * Thick, max with { X = min.X })));
        shell.Add(BoxCollider.Filling(new Bounds(min with { X = max.X }, max + Vector3.UnitX * Thick)));

        var partitions = house.AddChild(new Node("Partitions") { Layer = GameConst.WallLayer });
        foreach (var box in plan.Partitions) partitions.Add(BoxCollider.Filling(box.InScene()));
    }

    private RoomDecor AddRoom(Node node, RoomPlan room) =>
        node.Add(new RoomDecor(room.Id, [.. room.Groups.Select(group => AddGroup(node, group))]));

    /// <summary>
    /// Builds the furniture first, then the group's loose things, then the list that GroupItem
    /// holds. The group's code has to name a member of CodeNameKeyId, or the parse throws.
    /// </summary>
    private GroupItem AddGroup(Node room, GroupPlan group)
    {
        var node = room.AddChild(group.Code);
        // ToList matters: it builds the pieces here and once. Left lazy, they would be built only
        // when the list below is filled, and the things would come before them.
        var pieces = group.Pieces.Select(piece => AddPiece(node, piece)).ToList();
        foreach (var thing in group.Things) AddThing(node, thing.Kind, thing.At.InScene(), thing.Yaw);
        // The search below the group finds the loose things as well as those that AddContents put
        // in the furniture, so it has to come after both.
        return new GroupItem(Enum.Parse<CodeNameKeyId>(group.Code), [.. pieces, .. node.FindBelow<ItemDecor>().Select(item => item.Node)]);
    }

    /// <summary>
    /// Places a piece and gives it its model, its colliders and its ItemStatic. The boxes are
    /// converted to scene units because this node is not scaled; the scale sits on the model node
    /// beneath it.
    /// </summary>
    private Node AddPiece(Node group, PiecePlan piece)
    {
        var node = group.AddChild(Placed(piece.Model, piece.At, piece.Yaw, GameConst.itemStaticLayer));
        AddModel(node, piece.Model);
        foreach (var box in piece.Boxes) node.Add(BoxCollider.Filling(box.InScene()));

        // A piece without a seat has a null pose and a null joint. Both lists below follow the
        // order of piece.Areas, so an area and its contents share an index.
        var furniture = node.Add(new ItemStatic
        {
            typeKey = piece.Seat?.Pose,
            posCharacterJoint = piece.Seat is { } seat ? node.AddChild(Placed("Seat", seat.At, seat.Yaw, GameConst.defaultLayer)) : null,
            areaTriggerJoints = [.. piece.Areas.Select(area => AddArea(node, area))],
            listItemDecors = [.. piece.Areas.Select(area => AddContents(group, node, area, piece.Yaw))],
        });
        AddReactions(furniture, piece);
        return node;
    }

    /// <summary>
    /// The area's node lies at the piece's origin without a turn of its own, so its box and slots
    /// are read in the piece's space. The box is a trigger, which detects things without blocking
    /// them.
    /// </summary>
    private static AreaTriggerJoint AddArea(Node piece, AreaPlan area)
    {
        var node = piece.AddChild(Placed("Area", Vector3.Zero, 0, GameConst.areaTriggerJoin));
        node.Add(BoxCollider.Filling(area.Box.InScene(), isTrigger: true));
        var slots = node.AddChild("Slots");
        foreach (var slot in area.Slots) slots.AddChild("Slot", slot.InScene());

        var type = area.IsStack ? AreaTriggerJoint.JointType.jointToStack : AreaTriggerJoint.JointType.jointToList;
        return node.Add(new AreaTriggerJoint(area.Accepts, type) { boundTransform = slots });
    }

    /// <summary>
    /// The contents hang under the group rather than the piece. Their positions come from
    /// piece.ToWorld but are set as local ones, so the nodes from the house down to this one have
    /// to add no offset, turn or scale.
    /// </summary>
    private GrupItemDecor AddContents(Node group, Node piece, AreaPlan area, float yaw)
    {
        var contents = group.AddChild("Contents");
        var used = 0;
        foreach (var name in area.Holds)
        {
            // Takes the next run of slots and centres the thing on their average. With used at 1
            // and a kind of 2 slots, the range is 1..3 and used becomes 3. A kind needs at least
            // one slot, since Aggregate throws on an empty run, and an area needs enough slots for
            // what it holds.
            var slots = area.Slots[used..(used += plan.Kinds[name].Slots)];
            AddThing(contents, name, piece.ToWorld((slots.Aggregate(Vector3.Add) / slots.Length).InScene()), yaw);
        }

        return contents.Add(new GrupItemDecor());
    }

    /// <summary>
    /// The position is already in scene units here. The first part of the model goes on the thing's
    /// own node and the others are shown below it, so the collider is measured from the first part
    /// alone.
    /// </summary>
    private void AddThing(Node parent, string name, Vector3 position, float yaw)
    {
        var kind = plan.Kinds[name];
        var parts = HouseModels.Get(kind.Model);
        var node = parent.AddChild(name, position);
        (node.LocalEuler, node.LocalScale) = (new Vector3(0, yaw, 0), HouseScale.OfModels);
        node.Add(new MeshRenderer(parts[0].Mesh, parts[0].Material));
        foreach (var part in parts.Skip(1)) node.Show(name, part.Mesh, part.Material);

        var body = parts[0].Mesh.Bounds;
        // Sizes are compared in metres, before the node's scale applies. A body of 0.05 by 0.3 by
        // 0.05 gets a collider of 0.22 by 0.3 by 0.22 around the same centre.
        node.Add(new BoxCollider(Vector3.Max(body.Size, new Vector3(LeastGrip))) { Center = body.Center });
        var lying = new Vector3(0, PiecePlan.FacingCamera, kind.Topple);
        var item = node.Add(new ItemDecor(kind.Id, floor) { sizeBound = kind.Slots, dropRotation = lying });
        AddReactions(item, kind);
        item.ChangeLayer(GameConst.itemDecorLayer);
    }

    /// <summary>
    /// The scale is on the new node and not on the parent, so colliders and joints on the parent
    /// stay in scene units. Callers use the returned node to adjust that scale.
    /// </summary>
    private Node AddModel(Node parent, string name)
    {
        var model = parent.AddChild(new Node(name) { LocalScale = HouseScale.OfModels });
        foreach (var part in HouseModels.Get(name)) model.Add(new MeshRenderer(part.Mesh, sky.MaterialOf(part)));
        return model;
    }
}
