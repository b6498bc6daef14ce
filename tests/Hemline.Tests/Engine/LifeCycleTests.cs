/*
 * Has Probe components write their life-cycle steps into a shared list and compares that list with
 * the expected order. Scene loads, activation and destruction are driven through TestWorld, whose
 * Step runs frames; what happens between two steps shows which effects are immediate and which
 * wait for a frame. The last test needs no world and checks the arithmetic of node poses instead.
 */
namespace Hemline.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> steps = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_scene_load_creates_all_then_activates_all_then_starts_all_and_spares_what_persists()
    {
        var scenes = test.World.Scenes;
        // These two get lists of their own, so the shared one records only the probes of the
        // loaded scene.
        var (old, kept) = (test.Spawn(new Probe("old", [])), test.Spawn(new Probe("kept", [])));
        var keptChild = kept.Node.AddChild("child");
        kept.Node.Persist();
        scenes.Catalogue = [root => Array.ForEach(["a", "b"], name => root.AddChild(name).Add(new Probe(name, steps)))];

        var load = scenes.Load(0);
        // Holds the load at ReadyProgress: however many frames pass, the old scene stays until
        // activation is allowed.
        load.AllowActivation = false;
        test.Step(3);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, old.IsAlive()));

        load.AllowActivation = true;
        test.Step();
        // The phases run across the whole scene, so b is created before a is activated.
        Assert.Equal(["a create", "b create", "a activate", "b activate", "a start", "b start"], steps);
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive(), keptChild.IsAlive()));
    }

    [Fact]
    public void An_inactive_node_is_created_inside_its_first_activation_and_destroyed_at_the_end_of_the_frame()
    {
        var node = test.Root.AddChild(new Node("late") { Active = false });
        node.Add(new Probe("x", steps));
        test.Step();
        Assert.Empty(steps);

        node.Active = true;
        // Creation and activation ran inside the assignment above, with no step between; the start
        // waits for the next frame.
        Assert.Equal(["x create", "x activate"], steps);

        test.Step();
        node.Destroy();
        // Destroy only marks the node; it stays alive until the following step ends its frame.
        Assert.True(node.IsAlive());
        test.Step();
        Assert.Equal(["x start", "x deactivate", "x destroy"], steps[2..]);
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void A_node_that_destroys_itself_at_creation_runs_no_more_steps()
    {
        var duplicate = new Node("duplicate");
        // This probe destroys its node from within OnCreate. It still gets its destroy step but no
        // activate or start, and the child, never created, gets no step at all.
        duplicate.Add(new Probe("first", steps) { IsDuplicate = true });
        duplicate.AddChild("child").Add(new Probe("child", steps));
        test.Root.AddChild(duplicate);
        test.Step(2);
        Assert.Equal(["first create", "first destroy"], steps);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_euler_angles_apply_z_then_x_then_y()
    {
        var parent = new Node("parent") { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        // Without a parent yet, the local pose is also the world pose, which is what SetParent has
        // to preserve.
        var child = new Node("child") { LocalPosition = new(5, 0, 0), LocalEuler = new(30, 40, 50) };
        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 0.001f);
        Assert.True(Vector3.Distance(new(30, 40, 50), child.Euler) < 0.01f);
        // The parent's scale of 2 is made up for by halving the child's.
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
        Assert.True(Vector3.Distance(Vector3.UnitX, parent.Forward) < 0.001f);
        // Pitching by 90 first turns forward from +Z to -Y, and the turn about Y then leaves it
        // there. With Y applied first, it would end at +X.
        Assert.True(Vector3.Distance(-Vector3.UnitY, new Node("") { LocalEuler = new(90, 90, 0) }.Forward) < 0.001f);
    }

    private sealed class Probe(string name, List<string> steps) : Component
    {
        public bool IsDuplicate { get; init; }

        protected override void OnCreate()
        {
            steps.Add($"{name} create");
            // Runs after the create entry is written, so the list shows creation even for a node
            // that ends itself.
            if (IsDuplicate) Node.Destroy();
        }

        protected override void OnActivate() => steps.Add($"{name} activate");
        protected override void OnStart() => steps.Add($"{name} start");
        protected override void OnDeactivate() => steps.Add($"{name} deactivate");
        protected override void OnDestroy() => steps.Add($"{name} destroy");
    }
}
