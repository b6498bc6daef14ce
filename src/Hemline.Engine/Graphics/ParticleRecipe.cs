namespace Hemline.Engine.Graphics;

/// <summary>Where in its extent an emitter puts new particles. A disc and a ring lie flat.</summary>
public enum EmitterShape { Box, Ball, Disc, Ring }

/// <summary>A number that each particle draws for itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}

/// <summary>How a kind of particle is born, moves and looks. Lengths are in the emitter's own space, times in seconds.</summary>
public sealed record ParticleRecipe
{
    /// <summary>With none, particles are plain squares.</summary>
    public Picture? Sprite { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Particles born each second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born at once whenever it starts to play.</summary>
    public int Burst { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>How far the shape reaches from its middle along each axis.</summary>
    public Vector3 Extent { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Vector3 Velocity { get; init; }

    /// <summary>The most speed that is added in a direction of chance.</summary>
    public float Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the emitter's upright axis.</summary>
    public Spread Orbit { get; init; }

    /// <summary>Degrees by which a particle starts out turned on screen.</summary>
    public Spread Tilt { get; init; }

    /// <summary>Degrees a second on screen.</summary>
    public Spread Spin { get; init; }

    /// <summary>Times a second that it narrows and widens again: tumbling paper, beating wings.</summary>
    public Spread Flutter { get; init; }

    /// <summary>The height; the width follows from the sprite.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors on the colour, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Whether particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>How far from the emitter a particle can get.</summary>
    internal float Reach => Extent.Length() + Size.Max + (Velocity.Length() + Scatter + Gravity.Length() * Lifetime.Max / 2) * Lifetime.Max;
}
