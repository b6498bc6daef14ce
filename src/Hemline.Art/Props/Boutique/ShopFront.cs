/*
 * Builds the wall between lobby and boutique in pieces that can act separately: two wings that the
 * camera may hide, a portal that remains, and a door that rises. Wing returns a mesh together with
 * the boxes that the camera's ray tests, while Portal and Door only draw into a builder that
 * ShopArt supplies. The wall is centred on z = 0, with the lobby at -Z, and its pieces meet at
 * Jamb and Face, so a change to either constant moves them together.
 */
using Hemline.Art.Figure;
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.Boutique.ShopPlan;

namespace Hemline.Art.Props.Boutique;

/// <summary>The wall between the lobby and the boutique, with its display windows, its portal and its door.</summary>
internal static class ShopFront
{
    private const float Face = 0.3f;
    private const float Jamb = DoorWidth / 2;

    private static readonly Color Paper = Color.Hex(0xFFAED2);

    /// <summary>The wall to one side of the doorway.</summary>
    public static WallPiece Wing(int side)
    {
        var mesh = DetailedMesh.Build(b =>
        {
            // The wing is modelled for +X only and mirrored for a side of -1. Lettering would
            // therefore read backwards in one of the wings.
            using var mirrored = b.Scaled(side, 1, 1);
            b.Box(new(Jamb + 0.12f, Hall.Height / 2, 0), new(0.24f, Hall.Height, 2 * Face + 0.1f), Palette.Cream.Glowing(0.8f));
            using (b.At(Jamb - 0.01f, 0.3f, 0, yaw: -90)) Reveal(b);
            // Flipping Z, rather than turning by 180, faces this side to the lobby while X still
            // runs away from the door, as Outside expects.
            using (b.Scaled(1, 1, -1)) using (b.At(0, 0, Face)) Outside(b);
            using (b.At(0, 0, Face)) Inside(b);
        });
        // The builder's mirroring does not reach these bounds, so side is multiplied in by hand.
        // Two slabs each side give five in all, from z = -2.7 to 2.7.
        var wall = WallPiece.Between("Shop front", mesh, new(side * Jamb, 0), new(side * Hall.Side, 0), Hall.Height, slabsEachSide: 2);

        // The wall also hides from a camera that brushes past the jamb, which would fill that side of the picture.
        var besideJamb = Bounds.Around(new(side * (Jamb - 0.5f), DoorHeight / 2, Face + 0.1f), new(1, DoorHeight, 0.05f));
        // Only Boxes grows. Cover still begins at the jamb, since the wall is not solid in the
        // doorway.
        return wall with { Boxes = [.. wall.Boxes, besideJamb] };
    }

    /// <summary>What stays when a wing hides: the wall over the doorway, and the foot of the rest.</summary>
    public static void Portal(MeshBuilder b)
    {
        // The extra 0.08 of length runs the foot 0.04 past both ends of the wing, and the extra
        // depth lets it stand out 0.08 from each face.
        b.Mirror(() => b.Box(new((Jamb + Hall.Side) / 2, 0.1f, 0), new(Hall.Side - Jamb + 0.08f, 0.2f, 2 * Face + 0.16f), Scenery.Ivory));
        b.Box(new(0, DoorHeight + 0.08f, 0), new(DoorWidth, 0.18f, 2 * Face + 0.12f), Scenery.Gilt);
        b.Box(new(0, (DoorHeight + Hall.Height) / 2, 0), new(DoorWidth, Hall.Height - DoorHeight, 2 * Face),
            Paper.Lighter(0.4f).Glowing(0.6f));
    }

    public static void Door(MeshBuilder b)
    {
        // From here on +Z points at the lobby, so a Z taken from ShopPlan, which is in the door's
        // own space, must change sign.
        using var towardsLobby = b.Turned(yaw: 180);

        // The shop's name rises with the door, out of the way of the theme and the clock.
        Fascia(b, "Hemline");

        var lilac = Color.Hex(0xB58CF2);
        b.Mirror(() =>
        {
            using var leaf = b.At(DoorWidth / 4, 0.25f, 0.1f);
            b.Flat(Outlines.Arch(1.36f, 2.68f).Moved(0, 0.06f), Paint.Gradient(Palette.Blush, Color.Hex(0xC7ECFF)).Glowing(), 0.02f);
            b.Flat(Outlines.Arch(1.48f, 2.8f), Scenery.Gilt, 0.01f);
        });
        b.Panel(new(0, DoorHeight / 2, 0.11f), 0.04f, DoorHeight, lilac.Deeper(0.3f));
        b.Box(new(0, DoorHeight / 2, 0), new(DoorWidth, DoorHeight, 0.2f), lilac.Shaded());

        // The plate starts at 0.16 - 0.005 = 0.155 and its layers lie behind that, from the rim at
        // 0.135 to the dress at 0.153. They clear the panel at 0.11 yet stay behind ThemeSign.
        using var plate = b.At(0, ThemeSign.Y, -ThemeSign.Z - 0.005f);
        // The plate's outlines and the hanger are drawn about a unit circle, so ThemeSignRadius
        // alone sizes them.
        using var sized = b.Scaled(ThemeSignRadius, ThemeSignRadius, 1);
        b.Flat(Outlines.Scalloped(1, 16, 0.09f, 6), Scenery.Gilt, -0.02f);
        b.Flat(Outlines.Circle(0.85f, 32), Paint.Gradient(Palette.Blush, Palette.White).Glowing(), -0.01f);
        Hanger(b);
    }

    private static void Fascia(MeshBuilder b, string words)
    {
        // Standing 0.2 ahead of the wall's face, the sign can rise with the door without cutting
        // into the wall above.
        using var overDoor = b.At(0, DoorHeight + 0.4f, Face + 0.2f);
        b.Sign(words, 3.9f, 0.82f, Color.Hex(0xFF6FB5));
        b.Mirror(() => b.Ornament(Ornament.Star, new(2.24f, 0.06f, 0.1f), 0.36f, Scenery.Gilt));
    }

    private static void Hanger(MeshBuilder b)
    {
        // Only the right half is listed. It begins and ends at x = 0, so that Symmetric can close
        // it without a gap.
        var dress = Outlines.Of((0, 0.22f), (0.08f, 0.3f), (0.17f, 0.27f), (0.11f, 0), (0.3f, -0.2f), (0.46f, -0.55f), (0.24f, -0.64f),
            (0, -0.67f));
        b.Flat(dress.Symmetric(), Paint.Gradient(Palette.Violet, Palette.Rose, Palette.Pink).Glowing(), -0.002f);
        // Depth shrinks to a tenth: the tubes' -0.1 becomes -0.01, which tucks them behind the
        // dress.
        using var flattened = b.Scaled(1, 1, 0.1f);
        b.Tube([new(-0.32f, 0.27f, -0.1f), new(0, 0.43f, -0.1f), new(0.32f, 0.27f, -0.1f)], 0.03f, Scenery.Gilt, 4);
        b.Tube([new(0, 0.43f, -0.1f), new(0, 0.52f, -0.1f), new(-0.08f, 0.61f, -0.1f), new(0, 0.7f, -0.1f), new(0.08f, 0.62f, -0.1f)],
            0.025f, Scenery.Gilt, 4);
    }

    /// <summary>The side of the doorway, which the camera passes close by.</summary>
    private static void Reveal(MeshBuilder b)
    {
        foreach (var (_, y) in Scenery.Spread(5, 0.1f, 2.6f)) b.Flat(Outlines.Star(0.12f, 4, 0.4f).Moved(0, y), Scenery.Bulb, 0.01f);
        b.Flat(Outlines.Arch(0.44f, 2.8f).Moved(0, 0.04f), Paint.Gradient(Palette.Lilac, Paper).Glowing(), 0.005f);
        b.Flat(Outlines.Arch(0.52f, 2.88f), Palette.Honey.Glowing());
    }

    private static void Outside(MeshBuilder b)
    {
        using (b.At(Jamb + 0.34f, 0, 0.2f)) b.Column(0.2f, DoorHeight + 0.12f, Scenery.Ivory, 18);
        using (b.At(Jamb + 1.05f, 0, 0.4f)) b.Balloons(Trimmings.Candy);
        foreach (var (i, x) in Scenery.Spread(4, Jamb + 1.1f, Hall.Side))
        {
            // Windows are numbered outwards from the door, so the first two keep full detail and
            // the rest drop to 0.6.
            using var fartherFromDoor = b.Detail(i < 2 ? 1 : 0.6f);
            using (b.At(x, 0, 0)) Display(b, i);
            using (b.At(x + 2.17f, 0, 0.35f)) b.Topiary(Palette.Lilac, Palette.White);
        }

        Hall.Wallpaper(b, Jamb, Hall.Side, Paper);
    }

    private static void Display(MeshBuilder b, int index)
    {
        const float Width = 3, Sill = 0.55f, Top = 3.3f;
        using (b.At(0, Top + 0.5f, 0))
            b.Awning(Width + 0.4f, 0.8f, index % 2 == 0 ? Palette.Teal.Lighter(0.3f) : Palette.Violet.Lighter(0.25f));
        b.Box(new(0, Sill / 2, 0.25f), new(Width + 0.2f, Sill, 0.6f), Color.Hex(0xFFF1F4).Shaded(0.08f));
        b.Panel(new(0, Sill - 0.06f, 0.56f), Width + 0.2f, 0.06f, Scenery.Gilt);
        // The forms are squashed in depth to fit the shallow sill. Window 1 asks for colours 2 and
        // 5, and as window 3 reaches 9, Cycle is used instead of a plain index.
        foreach (var (i, x) in Scenery.Spread(2, -Width / 2, Width / 2))
            using (b.At(new(x * 0.9f, Sill, 0.3f), default, new Vector3(1.15f, 1.15f, 0.6f)))
                b.DressForm(Trimmings.Candy.Cycle(2 * index + 3 * i).Deeper(0.06f));
        foreach (var (i, x) in Scenery.Spread(5, -Width / 2, Width / 2))
            b.Flat(Outlines.Star(0.12f, 4, 0.35f).Moved(x, 2.2f + 0.45f * Curves.Scatter(i, index)), Scenery.Bulb, 0.08f);

        // The frame lies at 0.06, the glowing pane at 0.07 and the stars at 0.08, so none share a
        // plane. The pane is 0.2 narrower, which leaves an ivory border of 0.1 at either side.
        var middle = new Vector3(0, (Sill + Top) / 2, 0.06f);
        b.Panel(middle + Vector3.UnitZ * 0.01f, Width - 0.2f, Top - Sill,
            Paint.Gradient(Color.Hex(0xC9A5F5), Color.Hex(0x7E58C8)).Glowing());
        b.Panel(middle, Width, Top - Sill, Scenery.Ivory);
    }

    private static void Inside(MeshBuilder b)
    {
        foreach (var (i, x) in Scenery.Spread(7, Jamb, Hall.Side))
        {
            using var bay = b.At(x, 0.2f, 0.08f);
            // Bays 0, 2, 4 and 6 hold mirrors, 1 and 5 bows, and the middle one, 3, a heart.
            if (i % 2 == 0) b.LookingGlass(1.5f, 3);
            else b.Ornament(i == 3 ? Ornament.Heart : Ornament.Bow, new(0, 2.3f, 0), 0.55f, Palette.Rose.Lighter(0.2f));
        }

        Hall.Wallpaper(b, Jamb, Hall.Side, Paper);
    }
}
