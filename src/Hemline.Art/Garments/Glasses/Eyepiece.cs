/*
 * Works out the flat lens and rim outlines for each cut of glasses, about the middle of the lens.
 * Of picks the lens shape; Even and Shaped then grow it outwards to get the rim's edge, while
 * Flower and Sun give both outlines themselves. GlassesModel reads the two arrays with one index
 * when it sets studs, so their points have to stay in step.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Glasses;

/// <summary>The lens on the +X side and the outer edge of its rim. Both start at the top and run towards the nose.</summary>
internal sealed record Eyepiece(Vector2[] Lens, Vector2[] Edge)
{
    /// <summary>Whether one lens spans both eyes.</summary>
    public bool IsShield { get; init; }

    /// <summary>
    /// Angles are in turns: 0 is the top, 0.25 the nose side, 0.5 the bottom and 0.75 the outer
    /// side. The browline shows how a rim varies: with a rim of 0.009 it is 0.003 + 1.6 * 0.009 =
    /// 0.0174 wide at the top and 0.003 at the bottom. A cut without an arm of its own becomes a
    /// plain shield.
    /// </summary>
    public static Eyepiece Of(GlassesCut cut, float rim, int count) => cut switch
    {
        GlassesCut.Round => Even(Outlines.Circle(0.054f, count), rim),
        GlassesCut.Oval => Even(Outlines.Ellipse(0.056f, 0.039f, count), rim),
        GlassesCut.Square => Even(Boxy(0.055f, 0.045f, count), rim),
        GlassesCut.Browline => Shaped(Boxy(0.055f, 0.043f, count), t => 0.003f + 1.6f * rim * SmoothStep(0.1f, 0.5f, Cos(t + 0.02f))),
        GlassesCut.CatEye => Shaped(Slanted(count), t => rim + 0.034f * Flick(t)),
        GlassesCut.Aviator =>
            Even(Outlines.Polar(count, t => 0.054f - 0.009f * Cos(t) - 0.006f * Cos(2 * (t - 0.38f)) - 0.003f * Cos(4 * t)), rim),
        GlassesCut.Hexagon => Even(Outlines.Trace(6, t => new Vector2(-Sin(t + 1 / 12f), Cos(t + 1 / 12f) * 0.95f) * 0.06f), rim),
        GlassesCut.Heart => Even(Outlines.Heart(0.059f, count).Scaled(1, 1.08f), rim),
        GlassesCut.Star => Even(Outlines.Star(0.07f, inner: 0.62f), rim),
        GlassesCut.Flower => new(Outlines.Circle(0.044f, 32), Outlines.Scalloped(0.073f, 8, 0.24f)),
        GlassesCut.Sun => new(Outlines.Circle(0.046f, 24), Outlines.Star(0.08f, 12, 0.72f)),
        GlassesCut.Butterfly =>
            Even(Outlines.Polar(count, t => 0.052f + 0.04f * Bump(0.85f, 0.13f, t) + 0.022f * Bump(0.62f, 0.1f, t)), rim),
        GlassesCut.Mask => Shaped(Slanted(count).Scaled(0.92f, 0.92f), t => 0.021f + 0.05f * Flick(t) + 0.008f * Bump(0.25f, 0.1f, t)),
        GlassesCut.Kohl => Shaped(Slanted(count), t => rim + 0.05f * Bump(0.75f, 0.06f, t) + 0.04f * Bump(0.54f, 0.05f, t)),
        GlassesCut.Visor => Shaped(Shield(0.165f, 0.04f, count), t => 0.003f + rim * SmoothStep(0, 0.3f, Cos(t))) with { IsShield = true },
        _ => Even(Shield(0.148f, 0.052f, count), rim) with { IsShield = true },
    };

    private static Eyepiece Even(Vector2[] lens, float rim) => Shaped(lens, _ => rim);

    /// <summary>
    /// The rim's width is asked for by turn, so a cat's eye adds its full 0.034 at 5/6, the upper
    /// outer corner.
    /// </summary>
    private static Eyepiece Shaped(Vector2[] lens, Func<float, float> rim) => new(lens, lens.Grown(rim));

    /// <summary>A sharp peak at the upper, outer corner.</summary>
    private static float Flick(float turns) => MathF.Pow(MathF.Max(0, 1 - MathF.Abs(turns - 5 / 6f) / 0.17f), 2);

    /// <summary>
    /// The fourth powers make a rounded box: the radius is 1 on the axes and about 1.19 on the
    /// diagonals, where a circle would stay at 1. Scaling then sets the half sizes.
    /// </summary>
    private static Vector2[] Boxy(float halfWidth, float halfHeight, int count) =>
        Outlines.Polar(count, t => MathF.Pow(MathF.Pow(Sin(t), 4) + MathF.Pow(Cos(t), 4), -0.25f)).Scaled(halfWidth, halfHeight);

    /// <summary>
    /// A shear, not a turn: the outer end at X 0.055 rises by about 0.01 and the nose end drops by
    /// as much.
    /// </summary>
    private static Vector2[] Slanted(int count) =>
        [.. Outlines.Ellipse(0.055f, 0.04f, count).Select(point => point with { Y = point.Y + 0.18f * point.X })];

    /// <summary>
    /// One lens spans both eyes, so it gets half as many points again, 36 for 24. Only points below
    /// the middle line are raised near X 0, which makes the notch for the nose and leaves the top
    /// edge alone.
    /// </summary>
    private static Vector2[] Shield(float halfWidth, float halfHeight, int count) =>
        [.. Boxy(halfWidth, halfHeight, count * 3 / 2).Select(point => point with
        {
            Y = point.Y + (point.Y < 0 ? 0.5f * halfHeight * Bump(0, 0.05f, point.X) : 0),
        })];
}
