/*
 * Checks which slots an AreaTriggerJoint gives an item, as a list and as a stack, and where a
 * dropped ItemDecor comes to rest. The constructor puts a floor collider and an AudioManager into
 * the TestWorld that the helpers spawn into. Area builds the row of slots, Thing makes an item,
 * and Put offers one to an area and runs a second before returning it. Slots lie at X = 0, 1, 2
 * and at shelf height, so an item's X tells its slot and a height near zero tells that it was
 * refused.
 */
using Hemline.Art.Shapes;
using static Hemline.Game.Home.Furniture.AreaTriggerJoint;

namespace Hemline.Tests.Game.Home;

/// <summary>Slots and drops, on a bare floor with a row of slots at X = 0, 1, 2 and so on.</summary>
public sealed class AreaTests : IDisposable
{
    private const int Accepted = 7;
    private const float ShelfHeight = 9;

    /// <summary>
    /// The box is 2 wide, 4 high and 2 deep and stands on its node's origin, so an upright item
    /// rests at Y = 0.
    /// </summary>
    private static readonly Mesh Block = MeshBuilder.Build(b => b.Box(new(0, 2, 0), new(2, 4, 2), Color.White));

    private readonly TestWorld test = new();
    private readonly FloorSpace floor = new(new Bounds(new(-50, 0, -15), new(50, 30, 20)), new Node("Eye") { Position = new(0, 25, -60) });

    public AreaTests()
    {
        test.Spawn(BoxCollider.Filling(new Bounds(new(-99, -1, -99), new(99, 0, 99))));
        test.Spawn(new AudioManager(test.Spawn(new AudioSource()), [new AudioClip("silence", 44100, () => [])], []));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_list_gives_the_lowest_run_of_free_slots_and_never_one_twice()
    {
        var area = Area(JointType.jointToList, slots: 5);
        ItemDecor[] small = [Put(area), Put(area), Put(area)];
        Assert.Same(small[1], area.TakeItemDecoreInToStackBound(small[1]));
        Assert.Null(area.TakeItemDecoreInToStackBound(small[1]));

        // Slots 0 and 2 are taken and slot 1 is free again. The wide item needs two neighbours, so
        // it gets 3 and 4 and sits at their middle, 3.5; the small one then fills slot 1.
        var (wide, filler) = (Put(area, size: 2), Put(area));
        Assert.Equal([0, 2, 3.5f, 1], new[] { small[0], small[2], wide, filler }.Select(item => MathF.Round(item.Node.Position.X, 2)));
        Assert.True(area.IsOverStackBound());
        // With every slot taken, the position handed out is a point at height 1000 instead of a
        // slot.
        Assert.Equal(new Vector3(0, 1000, 0), area.GetBoundTransformPotision(1));
    }

    [Fact]
    public void A_wide_thing_is_dropped_when_the_free_slots_are_not_neighbours()
    {
        var area = Area(JointType.jointToList, slots: 3);
        var first = Put(area);
        Put(area);
        // This leaves slots 0 and 2 free: room enough for two, but with the second item between
        // them.
        area.TakeItemDecoreInToStackBound(first);
        AssertDropped(Put(area, size: 2));
    }

    [Fact]
    public void Nothing_starts_beyond_the_tenth_slot()
    {
        var area = Area(JointType.jointToList, slots: 12);
        for (var i = 0; i < 9; i++) Put(area);
        // Nine items fill slots 0 to 8, so the wide one starts at the tenth, index 9, and reaches
        // into index 10. Index 11 is still free, yet the next item is refused, as it would have to
        // start there.
        Assert.Equal(9.5f, Put(area, size: 2).Node.Position.X, 0.01f);
        AssertDropped(Put(area));
    }

    [Fact]
    public void A_stack_fills_from_the_bottom_and_gives_up_its_top()
    {
        var area = Area(JointType.jointToStack, slots: 3);
        AssertDropped(Put(area, id: Accepted + 1));
        var (bottom, top) = (Put(area), Put(area, size: 2));
        Assert.Equal(1.5f, top.Node.Position.X, 0.01f);
        AssertDropped(Put(area));

        // A stack ignores which item is asked for: asking for the bottom one returns the top one,
        // and so does asking for null. Once it is empty it returns null.
        Assert.Same(top, area.TakeItemDecoreInToStackBound(bottom));
        Assert.Same(bottom, area.TakeItemDecoreInToStackBound(null));
        Assert.Null(area.TakeItemDecoreInToStackBound(null));
    }

    /// <summary>
    /// Upright, the block rests on its base at height 0. Toppled by 90 degrees it lies on its side,
    /// and its origin is half its width, 1, above the floor.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 1)]
    [InlineData(60, 0.5f)]
    public void A_dropped_thing_slides_forward_and_lies_on_the_floor(float topple, float lift)
    {
        var item = Thing(new(0, 12, 0), topple: topple);
        item.DeSelectionItem();
        test.Run(seconds: 1);
        Assert.Equal(lift, item.Node.Position.Y, 0.01f);
        Assert.Equal(-2, item.Node.Position.Z, 0.01f);
        Assert.Equal(topple, MathF.Abs(item.Node.LocalEuler.Z), 0.1f);
    }

    [Theory]
    [InlineData(null, 2, 5, 2)] // It stays on a table,
    [InlineData("ArmChair_idle", 2, 0, -2)] // slides off a seat,
    [InlineData(null, 7, 0, 0)] // comes out from behind the table,
    [InlineData(null, -14, 0, -13)] // and does not leave the house.
    public void ADroppedThingEndsUpInSight(string? pose, float z, float restingHeight, float furthest)
    {
        var furniture = test.Spawn(new ItemStatic { typeKey = pose }).Node;
        furniture.Layer = GameConst.LayerOf(GameConst.itemStaticLayer);
        // The furniture's top is at height 5 and it spans Z from 0 to 4, so a drop at Z = 2 lands
        // on it and one at Z = 7 lands behind it.
        furniture.Add(BoxCollider.Filling(new Bounds(new(-5, 0, 0), new(5, 5, 4))));

        var item = Thing(new(0, 12, z));
        item.DeSelectionItem();
        test.Run(seconds: 3);
        Assert.Equal(restingHeight, item.Node.Position.Y, 0.01f);
        // The eye is at negative Z, so "furthest" caps how far from the viewer the item may end.
        // For the drop at -14 the two limits close in on -13.
        Assert.InRange(item.Node.Position.Z, -13.01f, furthest + 0.01f);
    }

    private static void AssertDropped(ItemDecor item) => Assert.True(item.Area is null && item.Node.Position.Y < 0.01f);

    private AreaTriggerJoint Area(JointType type, int slots)
    {
        var markers = test.Root.AddChild("Slots");
        for (var x = 0; x < slots; x++) markers.AddChild("Slot", new Vector3(x, ShelfHeight, 0));
        return test.Spawn(new AreaTriggerJoint([Accepted], type) { boundTransform = markers });
    }

    private ItemDecor Thing(Vector3 position, int id = Accepted, int size = 1, float topple = 0)
    {
        var node = test.Spawn(new MeshRenderer(Block, new Material())).Node;
        node.Position = position;
        return node.Add(new ItemDecor(id, floor) { sizeBound = size, dropRotation = new(0, 0, topple) });
    }

    private ItemDecor Put(AreaTriggerJoint area, int size = 1, int id = Accepted)
    {
        var item = Thing(new(0, 12, 0), id, size);
        area.JointItemDecorInToBound(item);
        // The item needs frames to reach its slot or fall to the floor, so its position means
        // nothing before this second has passed.
        test.Run(seconds: 1);
        return item;
    }
}
