/*
 * Builds the shop's fixtures from the data in Department: its colour, entrance, length and places.
 * Partition and EndWall return finished wall pieces, while the other public methods draw into a
 * builder that the caller has placed. Niches serves both kinds of wall, and Pile gives the carpet
 * and the shadows on it the same tone. Where a builder isn't fine, trimmings such as gilt edges,
 * doormats and emblems are left out.
 */
using Hemline.Art.Figure;
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.Boutique.ShopPlan;

namespace Hemline.Art.Props.Boutique;

/// <summary>The fixtures of the departments, each in its own colour: carpet, signed arch, niches and stands.</summary>
internal static class Aisles
{
    private const float PostHeight = 2.75f;
    private const float NicheHeight = 1.85f;
    /// <summary>
    /// The height at which a round arch one ShelfPitch wide begins: the full height less its
    /// radius. Both kinds of wall piece take it as their height.
    /// </summary>
    private const float NicheShoulder = NicheHeight - ShelfPitch / 2;

    public static void Stand(MeshBuilder b, ShelfSpot spot)
    {
        const int Sides = 18;
        const float Radius = ShelfSpot.StandRadius, Reach = Radius + 0.17f;
        var (color, top) = (spot.Department.Color, spot.StandHeight);
        b.Disc(new(0, top, 0), Radius, Paint.Gradient(Palette.White, color.Lighter(0.6f)).Glowing(0.7f), around: Sides);
        if (b.IsFine) b.SharpLathe([(Radius, top - 0.07f), (Radius, top)], Scenery.Gilt, Sides);
        // The side is slightly narrower than the top and stops 0.01 below it, so the top overhangs
        // and the two surfaces don't coincide.
        b.SharpLathe([(Radius - 0.03f, 0), (Radius - 0.05f, top - 0.01f)], Paint.Gradient(color.Lighter(0.1f), color.Lighter(0.7f)), Sides);
        if (!b.IsFine) return;

        // The stand's middle lies AisleWidth / 2 - StandInset from the middle of the aisle, and
        // the cosine moves that to the point on the rim. Pile then returns the carpet's own tone
        // there, so the shadow melts into it where v is 0 and is 45% plum where v is 1.
        var shadow = Paint.By((u, v) =>
            Color.Lerp(Pile(color, AisleWidth / 2 - StandInset - Curves.Cos(u) * Reach), Palette.Plum, 0.45f * v));
        // One layer down puts the shadow above the carpet, whose layers start at two below. The
        // hole is narrower than the stand's side, so no ring of carpet shows between them.
        b.Disc(new(0, -Hall.Layer, 0), Reach, shadow.Glowing(), innerRadius: Radius - 0.06f, around: Sides);
    }

    /// <summary>The row of niches along one partition in the front or the back half, for the departments on both its sides.</summary>
    public static WallPiece Partition(float x, bool atBack)
    {
        // A partition halfway between two aisles is half an AisleWidth from each entrance, so both
        // pass, and an outer one finds a single department. At least one must be found, as the
        // next line reads the first. Departments in the same half share their start and length, so
        // any neighbour will do for those.
        var neighbours = Department.All.Where(d => d.IsAtBack == atBack && MathF.Abs(d.Entrance.X - x) < AisleWidth).ToList();
        var (start, length) = (neighbours[0].Entrance.Z, neighbours[0].Length);
        var mesh = DetailedMesh.Build(b =>
        {
            foreach (var department in neighbours) Furniture(b, department, x);
            foreach (var side in (int[])[-1, 1])
            {
                // On the outside of an outer partition there is no department, so the niches there
                // take the colour of the only neighbour.
                var department = neighbours.Find(d => MathF.Sign(d.Entrance.X - x) == side) ?? neighbours[0];
                using (b.At(x, 0, start + RowLength / 2, yaw: 90 * side)) Niches(b, department.Color, 6, RowLength);
                if (!atBack) continue;
                using (b.At(x, 0, Depth - EndBayDepth / 2, yaw: 90 * side)) Niches(b, department.Color, 2, EndBayDepth);
            }
        });
        return WallPiece.Between("Partition", mesh, new(x, start), new(x, start + length), NicheShoulder, slabsEachSide: 1);
    }

    public static WallPiece EndWall()
    {
        var mesh = DetailedMesh.Build(b =>
        {
            foreach (var department in Department.All.Where(d => d.IsAtBack))
                using (b.At(department.Entrance.X, 0, Depth))
                    b.Around(2, _ => Niches(b, department.Color, department.EndSlots, AisleWidth - EndRowInset));
        });
        return WallPiece.Between("End wall", mesh, new(-HalfWidth, Depth), new(HalfWidth, Depth), NicheShoulder, slabsEachSide: 1);
    }

    /// <summary>The plinths under the partitions, which still mark them while they hide.</summary>
    public static void Frame(MeshBuilder b)
    {
        b.Box(new(0, 0.1f, Depth), new(2 * HalfWidth, 0.2f, 0.24f), Scenery.Ivory);
        foreach (var x in Partitions)
        {
            // The plinth is laid in two runs, which leaves the cross aisle between the front and
            // back rows open.
            foreach (var (start, end) in ((float, float)[])[(FrontRowsStart, FrontRowsStart + RowLength), (BackRowsStart, Depth)])
                b.Box(new(x, 0.1f, (start + end) / 2), new(0.24f, 0.2f, end - start), Scenery.Ivory);
        }

        b.Mirror(() =>
        {
            b.RopeBarrier(new(HalfWidth, 0, 0.7f), new(HalfWidth, 0, FrontRowsStart - 0.4f), spans: 1);
            b.RopeBarrier(new(HalfWidth, 0, FrontRowsStart + RowLength + 0.2f), new(HalfWidth, 0, BackRowsStart - 0.4f), spans: 1);
        });
    }

    /// <summary>One of the lamp posts at the ends of the partitions, standing on the origin; the department signs spring from them.</summary>
    public static void LampPost(MeshBuilder b)
    {
        b.Column(0.09f, PostHeight, Scenery.Ivory);
        b.Sphere(new(0, PostHeight + 0.13f, 0), 0.15f, Paint.Gradient(Palette.Lemon, Palette.White).Glowing(), 12);
    }

    /// <summary>A carpet lies in the light along the middle of its aisle, and in the shade of the shelves at the sides.</summary>
    private static Color Pile(Color color, float fromMiddle) =>
        Color.Lerp(color.Lighter(0.42f), color.Deeper(0.2f), Curves.SmoothStep(0.5f, AisleWidth / 2 + 0.4f, MathF.Abs(fromMiddle)));

    /// <summary>What stands along a partition in place of shelves. It is part of that mesh, so as to hide with it.</summary>
    private static void Furniture(MeshBuilder b, Department department, float partition)
    {
        // Index counts the department's furniture before the test below drops the far side, so the
        // numbers agree whichever partition is being built. In SHOES the two places by the
        // entrance come first and get palms, and the two at the far end get poufs.
        foreach (var (index, place) in department.Places().Where(place => place.Letter == Department.Furniture).Index())
        {
            // Furniture on the other side of the aisle belongs to the other partition's mesh;
            // without this test it would be built twice.
            if (MathF.Abs(place.Position.X - partition) > AisleWidth / 2) continue;

            using var spot = b.At(place.Position, new Vector3(0, place.Yaw, 0));
            if (index < 2) b.PottedPalm(department.Color);
            else b.Pouf(department.Color);
        }
    }

    private static void Niches(MeshBuilder b, Color color, int count, float length)
    {
        const float Relief = 0.05f;
        var width = length / count;
        var frame = Outlines.Arch(width, NicheHeight, b.Steps(14, 6));
        var head = frame[1..^1];
        // Being 0.18 narrower, 0.29 lower and raised by 0.2, the recess leaves a border of 0.09 at
        // the sides and top and 0.2 at the foot.
        var recess = Outlines.Arch(width - 0.18f, NicheHeight - 0.29f, b.Steps(14, 6)).Moved(0, 0.2f);
        foreach (var (_, x) in Scenery.Spread(count, -length / 2, length / 2))
        {
            using var niche = b.At(x, 0, 0);
            b.Flat(recess, Paint.Gradient(color.Lighter(0.8f), color.Lighter(0.1f)).Glowing(0.85f), Relief + 0.01f);
            b.Flat(frame, Palette.White.Glowing(0.75f), Relief);
            // The strip joins the wall to the raised frame along its outline, without the first
            // and last points. Rounding matters, since a product such as 2.9999 would be cut to
            // the wrong index.
            if (b.IsFine)
                b.Grid(head.Length - 1, 1, (u, v) => new(head[(int)MathF.Round(u * (head.Length - 1))], v * Relief), Scenery.Gilt);
        }
    }

    /// <summary>A department's sign and the arch that it hangs from, about the middle of the sign.</summary>
    public static void Sign(MeshBuilder b, Department department)
    {
        const float SignHeight = 0.52f;
        var span = new Vector3(AisleWidth / 2, 0.72f, 0);
        // Heights count from the sign's middle at 2.82, so the arch springs at 2.75 - 0.35 - 2.82
        // = -0.42 and its crown reaches 0.3, just above the sign's top edge at 0.26.
        var spring = new Vector3(0, PostHeight - 0.35f - department.SignPosition.Y, 0);
        b.Sweep(t => spring + span * new Vector3(Curves.Cos(t / 2), Curves.Sin(t / 2), 0), _ => 0.04f, Scenery.Gilt, sides: 4, along: 16);

        var color = department.Color;
        using var facing = b.Turned(yaw: 180);
        // Four letters give the minimum of 2, eight give 3, and the fifteen of GLASSES & WINGS
        // would give 4.75 but are held at 3.7.
        var width = Math.Clamp(1 + 0.25f * department.Name.Length, 2, 3.7f);
        b.Sign(department.Name, width, SignHeight, color);
        // This second half turn adds to the one above, so the face looks the opposite way, into
        // the aisle.
        using (b.Turned(yaw: 180)) using (b.Detail(0.6f)) b.SignFace(department.Name, width, SignHeight, color);
        if (!b.IsFine) return;

        b.Mirror(() => b.Ornament(department.Emblem, new(width / 2 + 0.2f, 0, 0.08f), 0.26f, color.Lighter(0.15f).Glowing(0.4f)));
    }

    /// <summary>Names the department on the floor, for one who stands too near to see its sign.</summary>
    private static void Doormat(MeshBuilder b, Department department)
    {
        const float Width = 3.3f;
        // The pitch of -90 lays the mat down, so its local Z points up and its local Y runs along
        // the floor, where the 1.3 stretches it. It ends just short of the carpet's edge.
        using var onFloor = b.At(new Vector3(0, 0, -0.5f), new Vector3(-90, 180, 0), new Vector3(1, 1.3f, 1));
        b.Text(department.Name, new(0, 0, -0.2f * Hall.Layer), 0.36f, Palette.White.Glowing(), Width - 0.5f);
        b.Flat(Outlines.RoundedRect(Width, 0.62f, 0.3f, 7), department.Color.Deeper(0.25f).Glowing(), -Hall.Layer);
    }

    public static void Carpet(MeshBuilder b, Department department)
    {
        using var entrance = b.At(department.Entrance);
        var (color, length) = (department.Color, department.Length);
        if (b.IsFine) Doormat(b, department);
        foreach (var (_, z) in Scenery.Spread(6, 0, RowLength))
            b.Inlay(new(0, -Hall.Layer, z), Outlines.Star(0.3f, 4, 0.42f), Palette.White.Glowing());

        var runner = new Vector3(0, 0, RowLength / 2);
        b.Inlay(runner with { Y = -2 * Hall.Layer }, Outlines.RoundedRect(1.16f, RowLength - 0.34f, 0.5f), color.Lighter(0.05f).Glowing());
        b.Inlay(runner with { Y = -3 * Hall.Layer }, Outlines.RoundedRect(1.3f, RowLength - 0.2f, 0.57f), Palette.White.Glowing());
        // Pile gets the same expression as the X position, so the tone follows the true distance
        // from the middle. This is the lowest carpet layer, one above the marble, and the only one
        // to cover the full length.
        b.Grid(8, 1, (u, v) => new((0.5f - u) * AisleWidth, -4 * Hall.Layer, v * length),
            Paint.By((u, _) => Pile(color, (0.5f - u) * AisleWidth)).Glowing());
    }
}
