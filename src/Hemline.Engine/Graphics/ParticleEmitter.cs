/*
 * Simulates particles on the processor and turns each into a quad that faces the camera. Play
 * emits the recipe's burst and lets Advance emit at its rate; Advance, run from the late update or
 * in fixed steps by PlayAhead, ages, moves and removes particles before it adds new ones.
 * Positions and velocities stay in the emitter's own space until Draw takes them into the world
 * through PlaceOf. Deactivation clears the particles, while Stop leaves them to run out.
 */
using System.Runtime.InteropServices;

namespace Hemline.Engine.Graphics;

/// <summary>Sprites that are born, drift and fade by a recipe, on game time and on dice of their own.</summary>
public sealed class ParticleEmitter(ParticleRecipe recipe, int seed = 0) : Component, IWorldQuads
{
    private const float SimulationStep = 1f / 30;
    private const float GoldenAngle = 2.39996f;

    private static readonly Vector2 SpritePixels = new(96);

    private readonly Dice dice = new(seed);
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a particle left over from earlier steps, so that low rates still emit at
    /// short frames.
    /// </summary>
    private float owed;
    private float ringAngle;

    public bool PlaysOnActivate { get; init; } = true;
    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;
    public float Radius => recipe.Reach * Node.Scale.Y;

    public void Play()
    {
        IsPlaying = true;
        for (var i = 0; i < recipe.Burst; i++) Emit();
    }

    /// <summary>Stops new particles; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Plays for a while at once, so that a still picture of a detached tree shows the effect in full swing.</summary>
    public void PlayAhead(float seconds)
    {
        Play();
        for (var time = 0f; time < seconds; time += SimulationStep) Advance(SimulationStep);
    }

    public void Draw(QuadBatch batch, Camera camera)
    {
        if (particles.Count == 0) return;
        var proportions = recipe.Sprite is { } sprite ? sprite.Size / sprite.Size.Y : Vector2.One;
        var region = recipe.Sprite?.Resolve(SpritePixels * proportions);
        // A sprite whose pixels are not ready draws nothing, rather than untextured squares.
        if (recipe.Sprite is not null && region is null) return;

        var state = new QuadState(region?.Texture, recipe.Blend);
        var (min, max) = (region?.Min ?? default, region?.Max ?? default);
        var (right, up, halfSize) = (camera.Node.Right, camera.Node.Up, proportions * Node.Scale.Y / 2);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var half = halfSize * particle.Size * Along(recipe.SizeOverLife, life, float.Lerp);
            var color = (particle.Color * Along(recipe.ColorOverLife, life, Color.Lerp)).Packed;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Tilt + particle.Spin * particle.Age));
            // Flutter 2 narrows the sprite twice a second, as the absolute cosine repeats every
            // half turn; the floor of 0.15 keeps it from vanishing edge on, and flutter 0 gives
            // full width.
            var width = float.Lerp(0.15f, 1, MathF.Abs(MathF.Cos(MathF.PI * particle.Flutter * particle.Age)));
            var (across, along) = ((right * cos + up * sin) * half.X * width, (up * cos - right * sin) * half.Y);
            var center = PlaceOf(particle);
            batch.Add(
                state,
                new(center - across + along, min, color),
                new(center + across + along, new(max.X, min.Y), color),
                new(center + across - along, max, color),
                new(center - across - along, new(min.X, max.Y), color));
        }
    }

    protected internal override void OnActivate()
    {
        if (PlaysOnActivate) Play();
    }

    protected internal override void OnLateUpdate() => Advance(Time.Delta);

    protected internal override void OnDeactivate()
    {
        Stop();
        particles.Clear();
    }

    private static T Along<T>(T[] keys, float share, Func<T, T, float, T> blend)
    {
        // With four keys, a share of 0.5 gives place 1.5, halfway between keys 1 and 2. The cap on
        // the second index lets a single key blend with itself.
        var place = share * (keys.Length - 1);
        return blend(keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1);
    }

    private Vector3 PlaceOf(in Particle particle)
    {
        var orbit = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(particle.Orbit * particle.Age));
        var place = Node.ToWorld(Vector3.Transform(particle.Position, orbit));
        // Swapping the node's present position for the one at birth undoes only its movement; its
        // present rotation and scale still apply to the trail.
        return recipe.LeavesTrail ? place - Node.Position + particle.Origin : place;
    }

    private void Advance(float seconds)
    {
        var damping = MathF.Exp(-recipe.Drag * seconds);
        // The loop goes by reference because particles are structs, and the list must not grow or
        // shrink while its span is in use.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + recipe.Gravity * seconds) * damping;
            particle.Position += particle.Velocity * seconds;
        }

        // Removal follows ageing, so Draw does not meet a share of life of 1 or more from an aged
        // particle, which could index past the keys.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying) return;
        // At rate 20 a step of 1/30 second owes 0.67; the next makes 1.33, which emits one and
        // carries 0.33.
        for (owed += recipe.Rate * seconds; owed >= 1; owed--) Emit();
    }

    private void Emit() => particles.Add(new Particle
    {
        Origin = Node.Position,
        Position = recipe.Extent * PointInShape(recipe.Shape),
        Velocity = recipe.Velocity + recipe.Scatter * PointInShape(EmitterShape.Ball),
        Lifetime = recipe.Lifetime.Draw(dice),
        Size = recipe.Size.Draw(dice),
        Orbit = recipe.Orbit.Draw(dice),
        Tilt = recipe.Tilt.Draw(dice),
        Spin = recipe.Spin.Draw(dice),
        Flutter = recipe.Flutter.Draw(dice),
        Color = dice.Pick(recipe.Colors),
    });

    private Vector3 PointInShape(EmitterShape shape)
    {
        // Chance would leave a ring's few particles in clumps.
        if (shape == EmitterShape.Ring) ringAngle = (ringAngle + GoldenAngle) % MathF.Tau;
        var (sin, cos) = MathF.SinCos(shape == EmitterShape.Ring ? ringAngle : dice.Range(0, MathF.Tau));
        var (height, around) = (dice.Range(-1, 1), new Vector3(cos, 0, sin));
        // The square root spreads points evenly over a disc's area, as a draw of 0.25 lands at
        // half the radius; the cube root does the same for a ball's volume.
        return shape switch
        {
            EmitterShape.Ring => around with { Y = height },
            EmitterShape.Disc => (around * MathF.Sqrt(dice.Value())) with { Y = height },
            EmitterShape.Ball => (around * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height) * MathF.Cbrt(dice.Value()),
            _ => new Vector3(dice.Range(-1, 1), height, dice.Range(-1, 1)),
        };
    }

    private struct Particle
    {
        public Vector3 Origin, Position, Velocity;
        public float Age, Lifetime, Size, Orbit, Tilt, Spin, Flutter;
        public Color Color;
    }
}
