/*
 * Checks the measurements of the shop and the runway: stock, spacing, walking times, camera room
 * and backdrops. Plan data is compared directly or through a NavFloor, whose paths SecondsToWalk
 * turns into time. Stones and Triggers bring shelves and salons into one list in world space, so
 * that both kinds meet the same rules. The backdrop test loads its templates through the world's
 * assets and has to step the world before looking at them. Gap, Blocks and Side supply the
 * geometry.
 */
using Hemline.Art.Props;
using Hemline.Art.Props.Boutique;
using Hemline.Art.Props.Stage;
using Hemline.Game.Scenes;

namespace Hemline.Tests.Art;

public sealed class PlanTests : IDisposable
{
    private const float WalkingSpeed = 4;

    /// <summary>
    /// The test framework builds a new instance for each test and disposes it afterwards, so no
    /// test sees another's world.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly NavFloor shop = new(0, ShopPlan.Walkable, ShopPlan.Obstacles);

    private static IEnumerable<SalonSpot> Salons => [ShopPlan.HairSalon, ShopPlan.SkinSalon];

    /// <summary>
    /// A shelf gives its stone in world space, while a salon gives an offset that is added
    /// unturned. This agrees with the yaw of 0 that Triggers uses for salons.
    /// </summary>
    private static List<Vector3> Stones => [.. ShopPlan.Shelves.Select(s => s.WorldStone), .. Salons.Select(s => s.Position + s.Stone)];

    private static List<Bounds> Triggers =>
    [
        .. ShopPlan.Shelves.Select(s => ShelfSpot.Trigger.Transformed(Placing(s.Position, s.Yaw))),
        .. Salons.Select(s => s.Trigger.Transformed(Placing(s.Position, 0))),
    ];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_group_has_as_many_shelves_as_it_is_stocked_with()
    {
        Assert.Equal(116, ShopPlan.Shelves.Count);
        // Sorted, the rules' groups must equal the enum's values one for one, so a group with no
        // rule or with two fails here.
        Assert.Equal(Enum.GetValues<ShelfGroup>(), StockRule.All.Select(rule => rule.Group).Order());
        Assert.All(StockRule.All, rule => Assert.Equal(rule.Count, ShopPlan.Shelves.Count(shelf => shelf.Group == rule.Group)));
    }

    [Fact]
    public void A_figure_never_touches_two_triggers_and_can_walk_every_aisle_without_touching_one()
    {
        var triggers = Triggers;
        // Skipping the first i + 1 triggers compares each pair once. A gap wider than the figure's
        // diameter means that she cannot touch both at once.
        foreach (var (i, trigger) in triggers.Index())
            Assert.All(triggers.Skip(i + 1), other => Assert.True(Gap(trigger, other) > 2 * NavAgent.Radius, $"{trigger} and {other}"));

        foreach (var department in Department.All)
        {
            // The lane is where her centre may walk, 1.2 wide and 7 long from the entrance, so one
            // radius of clearance is enough.
            var lane = new Bounds(department.Entrance - Vector3.UnitX * 0.6f, department.Entrance + new Vector3(0.6f, 1, 7));
            Assert.All(triggers, trigger => Assert.True(Gap(lane, trigger) > NavAgent.Radius));
        }
    }

    [Fact]
    public void Every_stone_is_reached_from_the_door_and_the_shop_is_crossed_within_ten_seconds()
    {
        var stones = Stones;
        Assert.All(stones, stone => Assert.InRange(SecondsToWalk(shop, Vector3.Zero, stone), 0, 10));

        // The smallest and largest X + Z pick the stones at two opposite corners of the shop, and
        // X - Z those at the other two. These pairs stand for the longest crossings.
        var (nearLeft, farRight) = (stones.MinBy(stone => stone.X + stone.Z), stones.MaxBy(stone => stone.X + stone.Z));
        var (nearRight, farLeft) = (stones.MaxBy(stone => stone.X - stone.Z), stones.MinBy(stone => stone.X - stone.Z));
        Assert.InRange(SecondsToWalk(shop, nearLeft, farRight), 0, 10);
        Assert.InRange(SecondsToWalk(shop, nearRight, farLeft), 0, 10);
    }

    [Fact]
    public void The_rivals_can_wander_all_round_the_start()
    {
        // The grid is lopsided, reaching 9 to one side of the start and 3 to the other.
        for (var right = -9; right <= 3; right++)
            for (var forward = -6; forward <= 6; forward++)
                Assert.True(shop.IsWalkable(ShopPlan.Start.OnPlan() + new Vector2(right, forward)), $"{right}, {forward}");
    }

    [Fact]
    public void The_following_camera_stays_inside_the_hall()
    {
        // Parts that end below the camera's height could not enclose it, so they are left out of
        // the hall's bounds.
        var hall = ShopArt.Shared.Assemble().FindBelow<MeshRenderer>()
            .Where(part => part.Mesh.Bounds.Max.Y > CameraPlan.Follow.Position.Y)
            .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
        // The camera's level distance from its target, with 0.5 to spare, holds for any direction
        // it is turned.
        var reach = CameraPlan.Follow.Position.OnPlan().Length() + 0.5f;

        Assert.All(ShopPlan.Walkable, area =>
        {
            // The distance from the area's centre to the nearer wall, less half the area's size,
            // is the space beyond its edge. With a hall from 0 to 20 and an area from 4 to 14,
            // that is 9 - 5 = 4.
            var room = Vector2.Min(area.Center - hall.Min.OnPlan(), hall.Max.OnPlan() - area.Center) - area.Size / 2;
            Assert.True(room.X > reach && room.Y > reach);
        });
    }

    [Fact]
    public void The_two_legs_of_a_walk_take_at_least_five_seconds()
    {
        var runway = new NavFloor(0, StagePlan.Walkable, []);

        // At the walking speed of 4, the two legs together must measure 20 to 32 units.
        Assert.InRange(SecondsToWalk(runway, StagePlan.Start, StagePlan.Perform) + SecondsToWalk(runway, StagePlan.Perform, StagePlan.End),
            5, 8);
    }

    [Fact]
    public void Every_backdrop_stands_on_the_stage_ground_and_hides_those_who_wait()
    {
        // The follow camera's offset is turned by the stage pivot and added to its position, which
        // gives the viewpoint for the sight lines below.
        var eye =
            CameraPlan.StagePivot.Position + Vector3.Transform(CameraPlan.Follow.Position, Rotations.Euler(CameraPlan.StagePivot.Euler));
        var stage = new Node("Stage") { LocalPosition = StagePlan.Origin };
        var backdrops = new Dictionary<StageMap, Node>();
        GameAssets.Register(world.World.Assets, ContentFolder.Shipped);
        foreach (var map in StageMap.All)
            world.World.Assets.Load<Template>(map.Key, owner: null, loaded => backdrops[map] = map.Park(loaded, stage));
        world.Step();
        Assert.Equal(StageMap.All.Count, StageMap.All.Select(map => map.Key).Distinct().Count());
        Assert.Equal(StageMap.All.Count, backdrops.Count);

        foreach (var (map, parked) in backdrops)
        {
            var scenery = parked.FindBelow<MeshRenderer>().First();

            Assert.Equal(StagePlan.Ground, scenery.Node.Position.Y, 0.001f);
            Assert.True(Blocks(scenery, eye, StagePlan.Start + Vector3.UnitY * 1.7f), map.Key);
            Assert.True(Blocks(scenery, eye, StagePlan.End + Vector3.UnitY * 1.7f), map.Key);
            // The line to the middle of the stage must stay clear, so a backdrop that hid the
            // waiting places by closing off everything would fail.
            Assert.False(Blocks(scenery, eye, StagePlan.Start with { X = StagePlan.Origin.X, Y = 1 }), map.Key);
        }
    }

    /// <summary>
    /// The turn comes before the move; the other way round, the yaw would swing the spot about the
    /// world's origin.
    /// </summary>
    private static Matrix4x4 Placing(Vector3 position, float yaw) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// On each axis at most one difference is positive, and overlap counts as 0. Boxes 3 apart in X
    /// and 4 in Z are 5 apart, and boxes that touch or overlap give 0.
    /// </summary>
    private static float Gap(Bounds a, Bounds b) => Vector3.Max(Vector3.Max(a.Min - b.Max, b.Min - a.Max), Vector3.Zero).Length();

    private static float SecondsToWalk(NavFloor floor, Vector3 from, Vector3 to)
    {
        List<Vector2> corners = [];
        floor.FindPath(from.OnPlan(), to.OnPlan(), corners);
        // The path must end at the target itself, or the time would be that of a walk that stops
        // short.
        Assert.True(Vector2.Distance(corners[^1], to.OnPlan()) < 0.01f, $"{to} cannot be reached");
        // Putting the start in front pairs each corner with the one before it. From (0, 0) by (0,
        // 3) to (4, 3) is 7 units, or 1.75 seconds.
        return corners.Prepend(from.OnPlan()).Zip(corners, Vector2.Distance).Sum() / WalkingSpeed;
    }

    /// <summary>Whether a line between two points passes through one of the mesh's triangles.</summary>
    private static bool Blocks(MeshRenderer part, Vector3 from, Vector3 to) =>
        part.Mesh.Indices.ToArray().Select(index => part.Node.ToWorld(part.Mesh.Vertices[index].Position)).Chunk(3).Any(t =>
            Side(t[0], t[1], t[2], from) != Side(t[0], t[1], t[2], to)
            && Side(from, to, t[0], t[1]) == Side(from, to, t[1], t[2]) && Side(from, to, t[1], t[2]) == Side(from, to, t[2], t[0]));

    /// <summary>
    /// Tells on which side of the plane through a, b and c the point lies; a point on the plane
    /// counts as false. Blocks needs the line's ends on different sides of a triangle, and the
    /// three edges to pass the line on the same side.
    /// </summary>
    private static bool Side(Vector3 a, Vector3 b, Vector3 c, Vector3 point) => Vector3.Dot(Vector3.Cross(b - a, c - a), point - a) > 0;
}
