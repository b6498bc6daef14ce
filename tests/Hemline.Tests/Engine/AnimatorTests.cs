/*
 * Checks how an animator moves between states by reading the x position of a single bone. Each
 * state holds that bone still at its own x, 0, 10 or 20, so the position tells which state is
 * showing, and a value in between tells how far a fade has come. The constructor puts animator and
 * skeleton on one node and steps once, so tests begin in the first state.
 */
namespace Hemline.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationSet set = new([Holding("Move", 0), Holding("Wave", 10), Holding("Sit", 20)])
    {
        Triggers = new Dictionary<string, string> { ["Stand"] = "Move" },
    };

    private readonly TestWorld world = new();
    private readonly Node bone = new("Bone");
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = world.Spawn(new Animator(set));
        animator.Node.Add(new Skeleton([animator.Node.AddChild(bone)], [Matrix4x4.Identity]));
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_cross_fade_takes_its_share_of_the_state_being_left()
    {
        // The 0.5 is a share of the state being left, not seconds: Move lasts 2 seconds, so the
        // fade takes 1. After half a second the bone is midway between 0 and 10.
        animator.CrossFade("Wave", 0.5f);
        world.Run(0.5f);
        Assert.Equal(5, bone.LocalPosition.X, tolerance: 0.1f);
        world.Run(0.5f);
        Assert.Equal(10, bone.LocalPosition.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_trigger_leads_to_its_listed_state_or_to_the_one_of_its_name()
    {
        // Sit is not among the triggers, so the state of that name is taken, whereas Stand is
        // listed and leads to Move.
        animator.SetTrigger("Sit");
        world.Run(1);
        Assert.Equal(20, bone.LocalPosition.X);

        animator.SetTrigger("Stand");
        world.Run(1);
        Assert.Equal(0, bone.LocalPosition.X);
    }

    [Fact]
    public void Switching_off_and_on_restarts_but_keeps_a_state_played_meanwhile()
    {
        animator.Play("Wave");
        animator.Speed = 1;
        animator.Node.Active = false;
        animator.Node.Active = true;
        // Switching on again returns to the first state and sets the speed to 0, dropping both
        // Wave and the 1.
        Assert.Equal(("Move", 0), (animator.State, animator.Speed));

        animator.Node.Active = false;
        animator.Play("Sit");
        world.Run(1);
        // While the node is off the pose does not change, but the request for Sit is remembered.
        Assert.Equal(0, bone.LocalPosition.X);
        animator.Node.Active = true;
        world.Run(1);
        Assert.Equal(20, bone.LocalPosition.X);
    }

    [Theory, InlineData(1), InlineData(6), InlineData(24)]
    public void Damping_covers_the_same_way_at_any_frame_rate(int frames)
    {
        // The steps add up to 0.1 seconds, exactly one damping time, however many there are.
        // Exponential damping then covers 1 - 1/e of the way, about 0.632.
        for (var frame = 0; frame < frames; frame++) animator.DampSpeed(1, dampTime: 0.1f, delta: 0.1f / frames);
        Assert.Equal(0.632f, animator.Speed, tolerance: 0.001f);
    }

    private static AnimationState Holding(string name, float x) =>
        new(name, Length: 2, (in _, pose) => pose[0] = new BonePose(new Vector3(x, 0, 0), Quaternion.Identity));
}
