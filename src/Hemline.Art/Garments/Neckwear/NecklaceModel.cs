/*
 * Turns a neckwear recipe into necklace geometry, written straight into the caller's mesh builder.
 * Add is the way in: it models each strand by the recipe's cut, then hangs charms and a pendant
 * from the longest strand. Most cuts lie on the curve of Hang.Cord, either swept as a solid line
 * or walked by Along, which sets single pieces on it. In a distant mesh, beads and links become a
 * plain cord, and a garland gets fewer, larger ornaments.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Neckwear;

/// <summary>Models a necklace in the figure's space.</summary>
internal sealed class NecklaceModel(MeshBuilder b, NeckwearRecipe necklace)
{
    private readonly Paint main = necklace.Fabric.Plain;
    private readonly Paint trim = necklace.Trim.Plain;

    private bool IsDistant => !b.IsNear;

    public void Add()
    {
        // The first strand hangs lowest and each later one 0.03 higher: a drop of 0.12 with three
        // strands gives 0.12, 0.09 and 0.06.
        for (var strand = 0; strand < necklace.Strands; strand++) Strand(necklace.Drop - 0.03f * strand, strand);

        // Stays in force until the method returns, so having several charms lowers the pendant's
        // detail too. Garland is left out below because it has already used the charm as its
        // repeated ornament.
        using var small = b.Detail(necklace.Charms > 1 ? 0.6f : 1);
        if (necklace.Charm is { } charm && necklace.Cut != NeckCut.Garland) Charms(charm);
        if (necklace.Pendant is not { } pendant) return;

        using (Hanging(0, 0.016f)) b.Pendant(pendant, trim, main);
    }

    private void Strand(float drop, int number)
    {
        switch (necklace.Cut)
        {
            case NeckCut.Chain: Cord(drop, 0.0032f, main); break;
            case NeckCut.Links: Links(drop); break;
            case NeckCut.Beads: Beads(drop, number); break;
            case NeckCut.Choker: Choker(); break;
            case NeckCut.Ribbon: Ribbon(drop); break;
            case NeckCut.Garland: Garland(drop); break;
            case NeckCut.Collar: Collar(drop); break;
            case NeckCut.Rays: Rays(drop); break;
            case NeckCut.Lights: Lights(drop); break;
            case NeckCut.Orbit: Orbit(); break;
        }
    }

    /// <summary>
    /// Colours repeat in order: with three of them, index 4 gives the second. The index must not be
    /// negative, and the fabric needs at least one colour.
    /// </summary>
    private Paint Nth(int i) => main with { Color = necklace.Fabric.Colors[i % necklace.Fabric.Colors.Length] };

    private void Cord(float drop, float radius, Paint paint) =>
        b.Sweep(t => Hang.Cord(t, drop, weight: 0.3f), _ => radius, paint, sides: 4, along: 28);

    /// <summary>Stands at even distances along the part of the cord that shows, facing out of the chest.</summary>
    private void Along(float drop, float spacing, float reach, Action<int> model)
    {
        // Walks outwards from the front, adding up the distances between points, since equal turns
        // are not equal lengths on this curve. A piece lands at the first step where the sum
        // reaches the spacing, so a gap can run slightly over it.
        const float Step = 0.004f;
        // Starting with a full spacing puts the first piece exactly at the front.
        var (travelled, count) = (spacing, 0);
        for (var turns = 0f; turns < reach; turns += Step)
        {
            var place = Hang.Cord(turns, drop, 0.002f);
            if (travelled >= spacing)
            {
                // The front piece is its own mirror image, so it is modelled once. Later ones go
                // on both sides with the same index, and so in the same colour.
                foreach (var side in count == 0 ? [Side.Right] : Sides.Both)
                    using (b.Facing(side.Of(place), side.Of(OnCircle(turns * 0.8f, 1, 0.45f)))) model(count);
                (travelled, count) = (0, count + 1);
            }

            travelled += Vector3.Distance(place, Hang.Cord(turns + Step, drop, 0.002f));
        }
    }

    private void Beads(float drop, int strand)
    {
        var radius = necklace.Strands > 1 ? 0.0085f : 0.0105f;
        // A spacing under two radii leaves no cord showing between beads. The lowest strand runs
        // half a turn each way and so closes at the nape; the shorter ones stop at 0.17.
        if (IsDistant) Cord(drop, radius * 0.9f, Nth(strand));
        else Along(drop, 1.8f * radius, strand == 0 ? 0.5f : 0.17f, i => b.Sphere(default, radius, Nth(i), 7));
    }

    private void Links(float drop)
    {
        if (IsDistant) Cord(drop, 0.008f, main);
        else Along(drop, 0.018f, 0.5f, i => b.Rim(Outlines.Circle(0.005f, 6), 0.0065f, 0.008f + i % 2 * 0.004f, main));
    }

    private void Choker()
    {
        // Both cords take the recipe's drop, not the strand's. The trim hangs 0.014 lower at the
        // front and meets the other at the nape, where Hang.Cord ignores the drop.
        Cord(necklace.Drop - 0.01f, 0.009f, main);
        Cord(necklace.Drop + 0.004f, 0.003f, trim);
    }

    private void Ribbon(float drop)
    {
        foreach (var (i, color) in necklace.Fabric.Colors.Index())
        {
            b.Grid(4 * b.Steps(7), 1, (u, v) =>
            {
                // Runs from 0 at the ribbon's upper edge to 1 at its lower, shared out among the
                // colours: of two, the first covers 0 to 0.5.
                var across = (i + 1 - v) / necklace.Fabric.Colors.Length;
                var point = Hang.Cord(u, drop - 0.012f + 0.022f * across, weight: 0.9f);
                // Behind the shoulders the drop has no effect and the ribbon would shrink to a
                // line, so it is spread outwards there instead, by up to 0.018 at the sides and
                // 0.012 at the nape.
                return point + new Vector3(Sin(u) * 0.018f * across, 0, MathF.Min(0, Cos(u)) * 0.012f * across);
            }, main with { Color = color });
        }
    }

    private void Garland(float drop)
    {
        Cord(drop, 0.007f, trim);
        var size = IsDistant ? 0.034f : 0.026f;
        using var small = b.Detail(0.5f);
        // Every second ornament stands 0.005 further out, so that overlapping neighbours do not
        // share a plane.
        Along(drop, 1.35f * size, IsDistant ? 0.22f : 0.36f, i =>
            b.Ornament(necklace.Charm ?? Ornament.Flower, new(0, 0, 0.006f + i % 2 * 0.005f), size, Nth(i)));
    }

    private void Collar(float drop)
    {
        var rings = necklace.Fabric.Colors.Length;
        var columns = 4 * b.Steps(7);
        for (var ring = 0; ring < rings; ring++)
        {
            // Splits the yoke from 0.15 outwards evenly, one ring to a colour: two colours give
            // 0.15 to 0.575 and 0.575 to 1.
            var (inner, outer) = (0.15f + 0.85f * ring / rings, 0.15f + 0.85f * (ring + 1) / rings);
            b.Grid(columns, 1, (u, v) => Hang.Yoke(u, float.Lerp(outer, inner, v), drop, lift: 0.001f), Nth(ring));
        }

        b.Sweep(t => Hang.Yoke(t, 1, drop), _ => 0.0045f, trim, sides: 4, along: 28);
    }

    private void Rays(float drop)
    {
        Cord(drop, 0.0045f, trim);
        Along(drop, 0.019f, 0.15f, i =>
        {
            // Rays shorten away from the middle. Index 6 still leaves 0.004 but 7 would be
            // negative, so a longer reach or closer spacing needs a gentler taper.
            var length = 0.058f - 0.009f * i;
            var ray = Outlines.Of((0, 0), (-0.009f, -0.3f * length), (0, -length)).Symmetric();
            using (b.Turned(pitch: 10)) b.Puff(ray, 0.012f, Nth(i), rings: 1);
        });
    }

    private void Lights(float drop)
    {
        Cord(drop, 0.004f, trim);
        Along(drop, 0.028f, 0.3f, i => b.Lathe([(0, -0.034f), (0.0105f, -0.019f), (0.004f, 0)], Nth(i), 6));
    }

    private void Orbit()
    {
        using var tilted = b.At(0, 1.238f, 0.008f, pitch: 20, roll: 7);
        b.Torus(default, 0.118f, 0.005f, main, 28, 4);
        b.Torus(default, 0.1f, 0.003f, trim, 28, 4);
        // The spheres ride on the outer ring, whose radius they repeat, with sizes alternating
        // between 0.012 and 0.02.
        foreach (var (i, turns) in new[] { -0.13f, 0.03f, 0.14f, 0.45f }.Index())
            b.Sphere(OnCircle(turns, 0.118f), 0.012f + i % 2 * 0.008f, Nth(i + 1), 8);
    }

    private void Charms(Ornament charm)
    {
        for (var i = 0; i < necklace.Charms; i++)
        {
            // Five charms give -2 to 2. The square root below draws the outer ones together, at
            // 0.1 and then 0.141 of a turn from the middle.
            var fromMiddle = i - necklace.Charms / 2;
            var radius = (charm is Ornament.Gem or Ornament.Pearl ? 0.022f : 0.03f) * (fromMiddle == 0 ? 1 : 0.6f);
            using (Hanging(0.1f * MathF.Sign(fromMiddle) * MathF.Sqrt(Math.Abs(fromMiddle)), radius * 0.7f))
                b.Ornament(charm, default, radius, trim);
        }
    }

    private MeshBuilder.Scope Hanging(float turns, float below)
    {
        // Uses the same weight as the swept cord, so that whatever hangs here meets the line that
        // is drawn. The caller must dispose the scope to leave this place.
        var hook = Hang.Cord(turns, necklace.Drop, weight: 0.3f);
        var (x, y) = (hook.X * 0.9f, hook.Y - below - 0.008f);
        // Below the chest OnChest drops straight down, so the normal is taken no lower than the
        // chest; the added Z turns the piece more towards the viewer.
        return b.Facing(Hang.OnChest(x, y, 0.008f), Torso.NormalAt(Torso.TurnsAt(x, y), MathF.Max(y, Torso.Chest)) + Vector3.UnitZ * 0.5f);
    }
}
