namespace Hemline.Engine.Animation;

/// <summary>The moment at which a motion is sampled.</summary>
/// <param name="Seconds">Time into the state, starting over after its length.</param>
/// <param name="Speed">The animator's blend parameter, from 0 at rest to 1.</param>
/// <param name="Pace">How fast the ground passes under the figure, in its own units a second.</param>
/// <param name="Stride">How far through a pair of steps the figure is, from 0 to 1.</param>
public readonly record struct Playhead(float Seconds, float Speed, float Pace, float Stride);

/// <summary>Writes the pose of every animated bone at one moment.</summary>
public delegate void Motion(in Playhead playhead, Span<BonePose> pose);

/// <summary>A named motion that repeats after its length in seconds.</summary>
public sealed record AnimationState(string Name, float Length, Motion Motion);

/// <summary>The states that an animator can play, shared by all figures of a kind. The first is the entry state.</summary>
public sealed class AnimationSet(IReadOnlyList<AnimationState> states)
{
    private readonly Dictionary<string, AnimationState> byName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The skeleton's bones that the motions move.</summary>
    public Range Bones { get; init; } = Range.All;

    /// <summary>The state that each trigger leads to. A trigger that is not listed leads to the state of its own name.</summary>
    public IReadOnlyDictionary<string, string> Triggers { get; init; } = new Dictionary<string, string>();

    /// <summary>The ground that a pair of steps covers at a pace.</summary>
    public Func<float, float> StrideLength { get; init; } = _ => 1;

    public AnimationState this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation state '{name}'.");
}
