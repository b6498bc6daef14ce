namespace Hemline.Engine.Animation;

/// <summary>Plays states on the nearest skeleton at or above its node. Switching it off and on restarts it from its entry state.</summary>
public sealed class Animator(AnimationSet set) : Component
{
    // Even a plain change of state eases out of the last pose, since a figure that snaps looks broken.
    private const float SettleSeconds = 0.18f;
    private const float TriggerSeconds = 0.3f;

    private readonly Odometer odometer = new(set.StrideLength);
    private AnimationState state = set.States[0];
    private BonePose[] pose = [];
    private BonePose[] leftPose = [];
    private float seconds;
    private float fadeSeconds;

    /// <summary>The name of the state that is playing or being faded into.</summary>
    public string State => state.Name;

    /// <summary>The blend parameter, from 0 at rest to 1 at full pace.</summary>
    public float Speed { get; set; }

    /// <summary>Moves <see cref="Speed"/> towards a value, most of the way within the damping time.</summary>
    public void DampSpeed(float target, float dampTime, float delta) =>
        Speed = dampTime > 0 ? float.Lerp(target, Speed, MathF.Exp(-delta / dampTime)) : target;

    public void Play(string name) => Enter(set[name], SettleSeconds);

    /// <summary>Fades into a state over a share of the length of the state being left.</summary>
    public void CrossFade(string name, float normalizedDuration) => Enter(set[name], normalizedDuration * state.Length);

    public void SetTrigger(string trigger) => Enter(set[set.Triggers.GetValueOrDefault(trigger, trigger)], TriggerSeconds);

    /// <summary>Puts the bones into one moment of a state at once, in or out of a world: for portraits and icons.</summary>
    public void Hold(string name, float time, float pace = 0)
    {
        (state, seconds, fadeSeconds) = (set[name], time, 0);
        Apply(new Playhead(time % state.Length, MathF.Min(pace, 1), pace, time * pace / set.StrideLength(pace) % 1));
    }

    internal void Step(float delta)
    {
        seconds += delta;
        odometer.Advance(Node, Speed, delta);
        Apply(new Playhead(seconds % state.Length, Speed, odometer.Pace, odometer.Stride));
    }

    protected internal override void OnActivate() => World.Animators.Add(this);

    protected internal override void OnDeactivate()
    {
        World.Animators.Remove(this);
        odometer.Reset();
        Speed = 0;
        Enter(set.States[0], SettleSeconds);
    }

    private void Enter(AnimationState next, float fade)
    {
        pose.CopyTo(leftPose, 0);
        (state, seconds, fadeSeconds) = (next, 0, pose.Length > 0 ? fade : 0);
    }

    private void Apply(in Playhead playhead)
    {
        if (Node.FindAbove<Skeleton>() is not { } skeleton) return;
        var (first, count) = set.Bones.GetOffsetAndLength(skeleton.Bones.Count);
        if (pose.Length != count) (pose, leftPose) = (new BonePose[count], new BonePose[count]);

        state.Motion(playhead, pose);
        var faded = seconds < fadeSeconds ? seconds / fadeSeconds : 1;
        for (var i = 0; i < count; i++)
        {
            if (faded < 1) pose[i] = BonePose.Lerp(leftPose[i], pose[i], Ease.Smooth.At(faded));
            var bone = skeleton.Bones[first + i];
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = pose[i];
        }
    }
}
