/*
 * Sends agents across a floor with obstacles and checks, frame by frame, where they stand. The
 * constructor builds the floor at height 1 and one agent; tests either give it a destination and
 * let the world step, or move its node by hand through Push and let the next step correct it.
 * Random goals come from a seeded Dice, so a failing trip can be repeated.
 */
namespace Hemline.Tests.Engine;

/// <summary>A room of 20 by 20, nearly halved by a thin wall along Z = 0 that leaves a gap at its right end.</summary>
public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Only 0.1 thick, and it ends at x = 7, leaving a gap 3 wide up to the floor's edge at 10.
    /// </summary>
    private static readonly Footprint wall = Footprint.Between(new(-10, -0.05f), new(7, 0.05f));

    private readonly TestWorld world = new();
    private readonly NavFloor floor;
    private readonly NavAgent agent;

    public NavigationTests()
    {
        Footprint[] obstacles = [wall, new(new(4, 4), Vector2.Zero, Radius: 1), new(new(-3, 5), new(4, 1), Yaw: 30)];
        floor = world.Root.Add(new NavFloor(height: 1, [new Footprint(Vector2.Zero, new(20, 20))], obstacles));
        agent = world.Root.AddChild("Walker", new Vector3(0, 0, -3)).Add(new NavAgent());
    }

    private Vector3 Position => agent.Node.Position;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void An_agent_reaches_any_walkable_point_without_leaving_the_floor(int framesPerSecond)
    {
        var dice = new Dice(7);
        for (var trip = 0; trip < 40; trip++)
        {
            var goal = new Vector3(dice.Range(-10, 10), 1, dice.Range(-10, 10));
            // Some goals fall inside an obstacle, where no agent could arrive.
            if (!floor.IsWalkable(goal.OnPlan())) continue;

            agent.SetDestination(goal);
            // Allows 14 seconds of game time for a trip at either frame rate; ten frames a second
            // makes for long steps that could cut corners.
            for (var frame = 0; frame < 14 * framesPerSecond; frame++)
            {
                world.World.Step(1f / framesPerSecond);
                Assert.True(floor.IsWalkable(Position.OnPlan()));
            }

            Assert.InRange(Vector3.Distance(Position, goal), 0, 0.02f);
            Assert.Equal(Vector3.Zero, agent.Velocity);
        }
    }

    [Fact]
    public void Moved_by_hand_it_slides_along_a_wall_even_in_long_strides()
    {
        // Each stride of 0.4 in z is longer than the wall is thick, so testing only the end point
        // would let the agent jump across.
        Push(new Vector3(0.1f, 0, 0.4f), frames: 30);
        // Sideways motion is kept in full, 30 times 0.1, while z stops 0.25 short of the wall's
        // face at -0.05.
        Assert.InRange(Vector3.Distance(Position, new Vector3(3, 1, -0.3f)), 0, 0.01f);
    }

    [Fact]
    public void A_door_blocks_until_it_has_risen()
    {
        var door = world.Root.AddChild("Door", new Vector3(0, 1, -5)).Add(new NavDoor(new(4, 0.2f)));
        Push(new Vector3(0, 0, -0.1f), frames: 40);
        // Forty strides would lead to z = -7, but the door's near face is at -4.9 and the agent
        // keeps 0.25 away from it.
        Assert.Equal(-4.65f, Position.Z, tolerance: 0.01f);

        door.Node.Position += new Vector3(0, 3, 0);
        Push(new Vector3(0, 0, -0.1f), frames: 100);
        // With the door 3 higher the way is free, and only the floor's edge at -10 ends the walk.
        Assert.Equal(-10, Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void Switching_off_clears_the_path_and_switching_on_snaps_to_the_nearest_floor()
    {
        world.Root.Add(new NavFloor(height: 3, [new Footprint(new(50, 0), new(2, 2))], []));
        agent.SetDestination(new Vector3(-9, 1, -9));
        world.Run(seconds: 0.5f);
        agent.Warp(new Vector3(47, 0, 0));
        world.Run(seconds: 1);

        // The second floor begins at x = 49, just 2 from the warp target, while the first ends 37
        // away at x = 10. Still standing there a second later shows that the old path is gone.
        Assert.Equal(new Vector3(49, 3, 0), Position);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        agent.Node.Add(new SphereCollider(0.3f));
        agent.Node.Add(new RigidBody());
        // The trigger encloses the whole floor, so the measured frames include a lasting physics
        // contact as well as walking.
        world.Root.Add(new BoxCollider(new Vector3(30)) { IsTrigger = true });
        agent.SetDestination(new Vector3(-9, 1, 9));
        world.Run(seconds: 1);

        Allocations.AssertNone(() => world.World.Step(1 / 60f), frames: 60);
    }

    [Fact]
    public void Agents_sent_off_together_find_their_ways_one_a_frame_and_all_arrive()
    {
        var goal = new Vector3(-6, 1, 6);
        NavAgent[] crowd = [agent, .. Enumerable.Range(1, 4).Select(i => world.Root.AddChild($"Walker {i}", new Vector3(i - 5, 0, -3)).Add(new NavAgent()))];
        foreach (var walker in crowd) walker.SetDestination(goal);
        // Asking again for the same goal must not cost a walker its turn or give it a second one;
        // otherwise the count below would fall behind the frames.
        foreach (var walker in crowd) walker.SetDestination(goal);

        for (var frame = 1; frame <= crowd.Length; frame++)
        {
            world.World.Step(1 / 60f);
            Assert.Equal(frame, crowd.Count(walker => walker.Velocity != Vector3.Zero));
        }

        world.Run(seconds: 12);
        Assert.All(crowd, walker => Assert.InRange(Vector3.Distance(walker.Node.Position, goal), 0, 0.6f));
    }

    /// <summary>
    /// Moves the node first and steps after, so the agent finds itself displaced and has to bring
    /// the stride back onto the floor.
    /// </summary>
    private void Push(Vector3 stride, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            agent.Node.Position += stride;
            world.World.Step(1 / 60f);
        }
    }
}
