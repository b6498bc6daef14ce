/*
 * Places colliders around the origin and checks the trigger events, ray hits and resting place
 * that PhysicsWorld yields. Body and Trigger each put a Listener beside their collider, which
 * turns the calls it receives into a string of letters, so a whole history can be compared at
 * once. Both start at the origin and therefore overlap until a test moves one away. Physics
 * advances in fixed steps as the world runs, so durations are chosen slightly above a whole number
 * of steps.
 */
namespace Hemline.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestWorld world = new();

    private PhysicsWorld Physics => world.World.Physics;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Both_parties_hear_enter_then_stay_on_every_step_then_exit()
    {
        var (body, trigger) = (Body(), Trigger());
        world.Run(seconds: 1.01f);
        body.Node.Position = new Vector3(5, 0, 0);
        world.Run(seconds: 0.1f);

        // The first second holds 50 steps of 0.02: one enter and 49 stays. The exit comes once the
        // body has moved away.
        Assert.Equal("E" + new string('s', 49) + "X", body.Heard);
        Assert.Equal(body.Heard, trigger.Heard);
    }

    [Fact]
    public void Switching_a_trigger_off_forgets_its_contact_without_an_exit()
    {
        var (body, trigger) = (Body(), Trigger());
        world.Run(seconds: 0.03f);
        trigger.Node.Active = false;
        world.Run(seconds: 0.1f);
        trigger.Node.Active = true;
        world.Run(seconds: 0.03f);

        // A second enter with no X between shows that the contact was dropped silently; the stays
        // are stripped because their number does not matter here.
        Assert.Equal("EE", body.Heard.Replace("s", ""));
    }

    [Fact]
    public void Nothing_steps_while_time_stands_still()
    {
        var (body, _) = (Body(), Trigger());
        world.World.Time.Scale = 0;
        world.Run(seconds: 1);
        Assert.Empty(body.Heard);
    }

    /// <summary>
    /// Scaled by 4, the box reaches 2 along its long side and 0.5 across. A ball of radius 0.3 at
    /// 2.2 comes as near as 1.9, so it touches along the length only. At yaw 45 the long side
    /// points to +X and -Z: (1.2, -1.2) lies 1.7 along it, and (1.2, 1.2) lies 1.7 across.
    /// </summary>
    [Theory]
    [InlineData(0, 2.2f, 0, true)]
    [InlineData(0, 0, 2.2f, false)]
    [InlineData(90, 0, 2.2f, true)]
    [InlineData(45, 1.2f, -1.2f, true)]
    [InlineData(45, 1.2f, 1.2f, false)]
    public void A_stretched_and_turned_trigger_touches_only_what_is_inside_it(float yaw, float x, float z, bool touches)
    {
        var trigger = Trigger();
        (trigger.Node.LocalScale, trigger.Node.LocalEuler) = (new Vector3(4, 1, 1), new Vector3(0, yaw, 0));
        var (ball, box) = (Body(), Body(new BoxCollider(new Vector3(0.6f))));
        ball.Node.Position = box.Node.Position = new Vector3(x, 0, z);
        world.Run(seconds: 0.03f);

        Assert.Equal((touches, touches), (ball.Heard != "", box.Heard != ""));
    }

    [Fact]
    public void A_ray_stops_at_the_nearest_collider_on_its_layers_and_leaves_the_one_it_starts_in()
    {
        // The ray starts inside this box, which must therefore never be the answer.
        Place(new BoxCollider(Vector3.One), z: 0);
        var ignored = Place(new BoxCollider(Vector3.One), z: 2, layer: Layers.IgnoreRaycast);
        var wall = Place(new SphereCollider(1), z: 9, layer: 6);
        var trigger = Place(new BoxCollider(Vector3.One) { IsTrigger = true }, z: 5);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // A trigger counts as a hit, with its near face at 5 - 0.5; the box at z 2 is nearer but
        // on a layer the default mask leaves out.
        Assert.Equal(new RayHit(trigger, new Vector3(0, 0, 4.5f), 4.5f), Physics.Raycast(ray));
        Assert.Equal(new RayHit(wall, new Vector3(0, 0, 8), 8), Physics.Raycast(ray, Layers.Mask(6)));
        Assert.Equal(ignored, Physics.Raycast(ray, ~0)?.Collider);
        // The nearest eligible face, at 4.5, is beyond the limit.
        Assert.Null(Physics.Raycast(ray, maxDistance: 4));
        Assert.Null(Physics.Raycast(ray with { Direction = -Vector3.UnitZ }));
    }

    [Fact]
    public void A_free_body_falls_through_triggers_and_rests_on_the_floor()
    {
        Place(new BoxCollider(new Vector3(9, 1, 9)) { Center = new Vector3(0, -3.5f, 0) }, z: 0);
        var (body, _) = (Body(), Trigger());
        body.Node.Position = new Vector3(0, 4, 0);
        body.Node.Get<RigidBody>().IsKinematic = false;
        world.Run(seconds: 3);

        // The floor's top is at -3.5 + 0.5 = -3, and it is the node's own position, not the
        // underside of the ball, that comes to rest there.
        Assert.Equal(-3, body.Node.Position.Y, tolerance: 0.001f);
    }

    private Listener Body(Collider? collider = null)
    {
        var node = Place(collider ?? new SphereCollider(0.3f), z: 0).Node;
        node.Add(new RigidBody());
        return node.Add(new Listener());
    }

    /// <summary>
    /// Has no RigidBody of its own; the one on the other party is enough for both to be told.
    /// </summary>
    private Listener Trigger() => Place(new BoxCollider(Vector3.One) { IsTrigger = true }, z: 0).Node.Add(new Listener());

    private Collider Place(Collider collider, float z, int layer = 0) =>
        world.Root.AddChild(new Node("Thing") { LocalPosition = new Vector3(0, 0, z), Layer = layer }).Add(collider);

    /// <summary>
    /// Adds one letter per call: E for enter, s for stay, X for exit.
    /// </summary>
    private sealed class Listener : Component, ITriggerListener
    {
        public string Heard { get; private set; } = "";

        public void OnTriggerEnter(Collider other) => Heard += "E";
        public void OnTriggerStay(Collider other) => Heard += "s";
        public void OnTriggerExit(Collider other) => Heard += "X";
    }
}
