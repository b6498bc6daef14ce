/*
 * Makes the pictures that StyleFile hands out as icons. Portrait and Medallion each give a
 * Snapshot a framing and a delegate that builds the scene, so the doll is dressed from the pack's
 * values at the time the delegate runs. Badge needs no scene and only colours an SVG. Dressed is
 * the common start of both scenes, and expects a skin colour that parses.
 */
using Hemline.Art.Auras;
using Hemline.Art.Figure;
using Hemline.Art.Garments;
using Hemline.Art.Props;
using Hemline.Art.Shapes;

namespace Hemline.Game.Wardrobe.Styles;

/// <summary>The styles' pictures: a pack on a posing figure, an effect in full swing on a medallion, a title as a rosette.</summary>
public static class StyleIcons
{
    private const float MedallionRadius = 1.2f;
    private const float FullSwing = 4;

    private static readonly Vector3 medallionCentre = new(0, 1.02f, -1);

    /// <summary>
    /// Portrait picks from these by style id, so adding, removing or moving a pose changes the
    /// pictures of existing packs.
    /// </summary>
    private static readonly (string State, float Time)[] poses =
    [
        ("Idle", 0), (AnimUtility.CUTE, 0.7f), (AnimUtility.CHEER, 0.3f), (AnimUtility.DANCE, 2.3f), (AnimUtility.CHEER, 1),
    ];

    /// <summary>A fresh doll in an outfit pack, skin tone included.</summary>
    public static Doll Dressed(StyleData pack) => new Doll(Color.Parse(pack.skinColorCode))
        .Wearing(Slot.Emotion, $"{pack.emoType}").Wearing(Slot.Hair, $"{pack.hairType}").Wearing(Slot.Shirt, $"{pack.shirtType}")
        .Wearing(Slot.Skirt, $"{pack.skirtType}").Wearing(Slot.Shoe, $"{pack.shoeType}");

    public static Picture Portrait(StyleData pack)
    {
        // The remainder spreads the packs over the five poses: id 7 gives index 2, CHEER at 0.3.
        // The id must not be negative, as the index would be too.
        var (state, time) = poses[pack.styleId % poses.Length];
        var framing = new Framing(Yaw: -10) { Focus = new Bounds(new(-0.1f, -0.05f, 0), new(0.1f, 1.92f, 0)), Fill = 1 };
        return new Snapshot(() => Dressed(pack).Hold(state, time), framing);
    }

    public static Picture Medallion(Aura aura)
    {
        // The focus is a flat square of 2 * 1.2 = 2.4 units around the disc, not around the doll
        // in front of it.
        var framing = new Framing(Pitch: 0) { Focus = Bounds.Around(medallionCentre, new(2 * MedallionRadius, 2 * MedallionRadius, 0)) };
        return new Snapshot(() => OnMedallion(aura), framing);
    }

    public static Picture Badge(Title title) => new SvgPicture(SvgTextures.Colored("ui/skins/title-badge.svg", [title.Color]));

    private static Node OnMedallion(Aura aura)
    {
        var scene = Dressed(StyleFile.DefaultLook()).Hold("Idle");
        scene.Show("Medallion", MeshBuilder.Build(b =>
        {
            // Holds until the lambda ends, so it turns both the disc and its rim upright.
            using var upright = b.At(medallionCentre.X, medallionCentre.Y, medallionCentre.Z, pitch: 90);
            var glow = Paint.Gradient(aura.Backdrop.Darker(0.12f), aura.Backdrop, aura.Backdrop.Lighter(0.55f)).Glowing();
            // The radius shrinks as inward grows: 1.2 at 0, 0.9 at 0.25 and nothing at 1, which
            // closes the disc at its centre.
            b.Surface(48, 4, (turn, inward) => Curves.OnCircle(turn, MedallionRadius * (1 - inward), 0), glow);
            b.Torus(Vector3.Zero, MedallionRadius, 0.04f, Color.White.Glowing(), around: 48);
        }));

        var particles = scene.AddChild(aura.Assemble());
        (particles.LocalPosition, particles.LocalScale) = (aura.Origin, new Vector3(1.25f, 1, 1));
        // A still picture would otherwise catch the emitters at their start, with few particles or
        // none out.
        foreach (var emitter in particles.FindBelow<ParticleEmitter>()) emitter.PlayAhead(FullSwing);
        // Hangs on the scene and not below the aura's node, so it has neither the aura's stretch
        // nor its head start. The aura needs at least one layer, and that layer at least one
        // colour.
        scene.AddChild("Emblem", new Vector3(-0.6f, 0.52f, 0.5f)).Add(new ParticleEmitter(Emblem(aura.Layers[0]))).Play();
        return scene;
    }

    /// <summary>One particle, large enough to tell the effect by on a small card.</summary>
    private static ParticleRecipe Emblem(AuraLayer layer) =>
        new() { Sprite = new AuraSprite(layer.Sprite), Burst = 1, Size = 0.8f, Tilt = -12, Colors = [layer.Particles.Colors[0]] };
}
