/*
 * Holds the particle recipes of the house's lamps, furniture and small things. Of picks a recipe
 * by kind, and apart from water these are variations on Rising; Twinkle is a single burst used by
 * lamps. The values are in metres, so an emitter's node needs the model scale.
 */
using Hemline.Art.Props.House;

namespace Hemline.Game.Scenes.House;

/// <summary>The house's particles, in metres.</summary>
internal static class Sprays
{
    /// <summary>
    /// The shared base: at 6 a second living about 1.5 seconds, some 9 are in the air, rising 0.54
    /// to 0.81 m. A change here reaches the kinds below that do not override the value.
    /// </summary>
    private static readonly ParticleRecipe Rising = new()
    {
        Rate = 6,
        Shape = EmitterShape.Disc,
        Extent = new(0.1f, 0, 0.1f),
        Lifetime = new(1.2f, 1.8f),
        Velocity = new(0, 0.45f, 0),
        Scatter = 0.18f,
        Tilt = new(-20, 20),
        Size = new(0.13f, 0.2f),
        SizeOverLife = [0.2f, 1, 1, 1],
        LeavesTrail = true,
    };

    /// <summary>The little burst of a lamp coming on.</summary>
    public static ParticleRecipe Twinkle { get; } = new()
    {
        Sprite = Icons.Sparkle,
        Burst = 9,
        Lifetime = new(0.4f, 0.7f),
        Scatter = 1.6f,
        Drag = 2,
        Size = new(0.1f, 0.18f),
    };

    /// <summary>
    /// Water falls instead of rising: in 0.36 seconds a drop covers about 0.34 m, 0.14 from its
    /// speed and 0.19 from gravity. A kind without a case of its own gets stars.
    /// </summary>
    public static ParticleRecipe Of(SprayKind kind) => kind switch
    {
        SprayKind.Water => new ParticleRecipe
        {
            Sprite = Skins.Disc,
            Rate = 60,
            Lifetime = new(0.3f, 0.36f),
            Velocity = new(0, -0.4f, 0),
            Scatter = 0.12f,
            Gravity = new(0, -3, 0),
            Size = new(0.035f, 0.06f),
            Colors = [Tone.Sky.Base, Tone.Sky.Light, Color.White],
        },
        SprayKind.Bubbles =>
            Rising with { Sprite = Icons.Named("soap-bubble"), Rate = 12, Extent = new(0.25f, 0, 0.15f), Size = new(0.08f, 0.22f) },
        SprayKind.Steam =>
            Rising with { Sprite = Skins.Glow, Rate = 12, Extent = default, Scatter = 0.08f, SizeOverLife = [0.4f, 1.3f, 2.2f] },
        SprayKind.Notes => Rising with { Sprite = Icons.Named("music"), Rate = 4 },
        SprayKind.Hearts => Rising with { Sprite = Icons.Heart },
        _ => Rising with { Sprite = Icons.Star },
    };
}
