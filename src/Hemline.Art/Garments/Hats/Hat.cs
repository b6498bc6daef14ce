/*
 * Models a hat in two steps: the body on the hat line, then the topper over the head. Add sends
 * the shape to AddBrimmed, AddCap or AddCostume by its place in HatShape, so the order of that
 * enum is part of the logic. Most brimmed shapes share one local function and differ in brim
 * width, edge height and crown profile. Angles are in turns, with 0 at the front.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

/// <summary>
/// Add compares these values by order: those before Cap have brims, those from Cap up to Pharaoh
/// are caps, and the rest are costumes. A new shape must go inside its own group.
/// </summary>
public enum HatShape
{
    Sun, Boater, Bucket, Cloche, Fedora, Cowboy, TopHat, Wizard, Pirate, Conical,
    Cap, Backwards, Newsboy, Beret, Beanie, Trapper, Stocking, Elf, Sailor, Mortarboard, SwimCap, CycleHelmet,
    Pharaoh, TallCrown, Crested, Helmet, Royal, Saucer, Planet, Tree, Parasol,
}

/// <summary>A hat that covers the crown.</summary>
public sealed partial record Hat(HatShape Shape) : HatRecipe
{
    /// <summary>
    /// Hats with flaps claim the ears as well as the crown.
    /// </summary>
    internal override Zone Takes => HasFlaps ? Zone.Crown | Zone.Ears : Zone.Crown;

    private bool HasFlaps => Shape is HatShape.Trapper or HatShape.Pharaoh or HatShape.Crested or HatShape.Helmet;

    private protected override void Add(MeshBuilder b)
    {
        using (b.OnHatLine())
        {
            if (Shape < HatShape.Cap) AddBrimmed(b);
            else if (Shape < HatShape.Pharaoh) AddCap(b);
            else AddCostume(b);
        }

        // The topper is placed after the hat line's scope has closed, because the arch it stands
        // on is measured from the head's centre.
        using (b.Turned(pitch: -6)) b.AddTopper(this, 0.016f);
    }

    /// <summary>Pins the ornament, if there is one, to the side of the crown.</summary>
    private void Pin(MeshBuilder b, float turns = -0.11f, float radius = 0.238f, float y = 0.056f, float size = 0.062f, float lean = 10)
    {
        if (Ornament is not { } ornament) return;

        // Evens out the ornaments' sizes: at the default 0.062, a bow becomes 0.068 and a pearl
        // 0.031.
        var share = ornament switch { Shapes.Ornament.Bow => 1.1f, Shapes.Ornament.Pearl or Shapes.Ornament.Button => 0.5f, _ => 1 };
        using (b.OnRim(turns, radius, y, lean)) b.Ornament(ornament, default, size * share, Bright);
    }

    /// <summary>
    /// Each edge function multiplies turns by whole numbers, so the brim's two ends meet at the
    /// same height. For the cowboy hat the edge is at -0.04 in front and behind and at 0.11 on the
    /// sides.
    /// </summary>
    private void AddBrimmed(MeshBuilder b)
    {
        switch (Shape)
        {
            case HatShape.Sun: Brimmed(0.22f, turns => -0.05f + 0.022f * Cos(5 * turns) + 0.02f * Cos(turns)); break;
            case HatShape.Boater: Brimmed(0.115f, _ => 0, (0.212f, 0.07f), (0.208f, 0.145f), (0.19f, 0.158f), (0, 0.16f)); break;
            case HatShape.Bucket:
                Brimmed(0.09f, turns => -0.055f + 0.006f * Cos(6 * turns), (0.2f, 0.07f), (0.178f, 0.145f), (0.15f, 0.162f), (0, 0.166f));
                break;
            case HatShape.Cloche:
                // The shift of 0.1 lifts the brim highest at -0.1 turns, close to where Pin puts
                // the ornament by default.
                Brimmed(0.06f, turns => -0.035f + 0.045f * Cos(turns + 0.1f), (0.212f, 0.07f), (0.18f, 0.14f), (0.1f, 0.19f), (0, 0.2f));
                break;
            case HatShape.Fedora:
                // The last point lies 0.03 below the one before it, which dents the top.
                Brimmed(0.11f, turns => -0.035f * Cos(turns), (0.2f, 0.08f), (0.16f, 0.18f), (0.1f, 0.19f), (0, 0.16f));
                break;
            case HatShape.Cowboy:
                Brimmed(0.17f, turns => 0.035f - 0.075f * Cos(2 * turns), (0.195f, 0.09f), (0.15f, 0.21f), (0.08f, 0.22f), (0, 0.18f));
                break;
            case HatShape.TopHat:
                Brimmed(0.09f, turns => 0.012f - 0.022f * Cos(2 * turns), (0.195f, 0.12f), (0.215f, 0.28f), (0.2f, 0.3f), (0, 0.3f));
                break;
            case HatShape.Pirate: Brimmed(0.12f, turns => 0.085f - 0.07f * Cos(3 * turns)); break;
            case HatShape.Wizard:
                Brimmed(0.18f, turns => -0.02f + 0.02f * Sin(3 * turns));
                Point(b, Fabric.Over(0.9f, 0.5f), new(0, 0.22f, 0), new(0.03f, 0.35f, -0.02f), new(0.15f, 0.38f, -0.04f));
                b.Ornament(Shapes.Ornament.Star, new(0.17f, 0.35f, -0.04f), 0.04f, Bright);
                break;
            case HatShape.Conical:
                b.Lathe([(0.39f, -0.03f), (0.2f, 0.105f), (0, 0.235f)], Cloth, 24, 6);
                b.SharpLathe([(0.15f, 0.02f), (0.39f, -0.03f)], Color.Darker(0.2f), 24);
                b.Torus(new(0, -0.03f, 0), 0.39f, 0.008f, Trim, 24, 4);
                // The cone's side rises at about 35 degrees, so a lean of 55 lays the ornament
                // flat on it.
                Pin(b, radius: 0.27f, y: 0.064f, lean: 55);
                break;
        }

        void Brimmed(float width, Func<float, float> edgeHeight, params (float, float)[] crown)
        {
            // Without a profile the crown is the closest round one.
            if (crown.Length > 0) b.Crown(Cloth, crown);
            else b.RoundCrown(Cloth);
            b.Brim(width, edgeHeight, Cloth, Trim);
            b.Ribbon(0.05f, Trim, slope: Shape == HatShape.Boater ? 0 : 0.15f);
            if (Shape == HatShape.Pirate) Pin(b, turns: 0, radius: 0.21f, y: 0.1f, size: 0.05f, lean: 25);
            else Pin(b);
        }
    }

    /// <summary>A soft cone that rises from the rim and bends through the points.</summary>
    private static void Point(MeshBuilder b, Paint paint, params Vector3[] path) =>
        b.Tube([default, new(0, 0.11f, 0), .. path], [0.21f, 0.17f, 0.1f, 0.052f, 0.006f], paint, sides: 18, along: 12);
}
