using Hemline.Art.Garments.Faces;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Figure;

/// <summary>The doll's head about its own centre: the skull, and the see-through layer that carries the face.</summary>
public static class HeadModel
{
    private const int Columns = 28;
    private const int Rows = 20;
    private const float FaceLift = 0.002f;

    /// <summary>How far the face ignores the light, which keeps the jaw's shadow soft.</summary>
    private const float Radiance = 0.4f;

    /// <summary>The face's layer. It has one density only, since a coarser one would sink into a finer skull.</summary>
    public static Mesh FaceLayer { get; } = MeshBuilder.Build(Face);

    /// <summary>The face that the figure has of her own.</summary>
    public static Material DefaultFace() => new FaceRecipe().Painting();

    public static Material FaceMaterial(Texture face) => new() { Texture = face, Blend = Engine.Graphics.Blend.Alpha };

    /// <summary>Adds the skull with its nose and ears; in white, it takes its tone from the skin's material.</summary>
    public static void Skull(MeshBuilder b, Color skin)
    {
        var paint = new Paint(skin).Glowing(Radiance);
        b.Surface(Columns, Rows, Skin, paint);
        if (b.IsFine) Nose(b, 0, paint.Outlined(0));
        b.Mirror(() => Ear(b, skin));
    }

    private static Vector3 Skin(float turns, float rise) => HeadShape.At(turns, -Cos(rise / 2) * HeadShape.Radii.Y);

    private static void Nose(MeshBuilder b, float lift, Paint paint)
    {
        var root = HeadShape.Front(0, -0.066f) + new Vector3(0, 0, lift - 0.005f);
        using (b.At(root, new Vector3(90, 0, 0))) b.Lathe([(0.026f, 0), (0.013f, 0.008f), (0.007f, 0.015f), (0, 0.017f)], paint, 8, 3);
    }

    private static void Ear(MeshBuilder b, Color skin)
    {
        var hollow = Paint.By((_, v) => Color.Lerp(skin, skin * Color.Hex(0xF0B0B0), SmoothStep(0.6f, 1, v)));
        using (b.At(HeadShape.Ear, new Vector3(90, 58, 0), new Vector3(0.025f, 0.025f, 0.036f)))
            b.Lathe([(0, -0.5f), (0.9f, -0.2f), (0.95f, 0.25f), (0.55f, 0.3f), (0, 0.1f)], hollow, 10, 4);
    }

    // The layer follows the skull's own grid, so that the two cannot cross.
    private static void Face(MeshBuilder b)
    {
        const int FaceColumns = 12, FaceRows = 14, FirstRow = 1;
        var paint = new Paint(Color.White).Projected(FacePainter.Project).Outlined(0).Glowing(Radiance);
        b.Grid(FaceColumns, FaceRows, (u, v) =>
        {
            var skin = Skin((u - 0.5f) * FaceColumns / Columns, (FirstRow + v * FaceRows) / Rows);
            return skin + Vector3.Normalize(skin) * FaceLift;
        }, paint);
        Nose(b, FaceLift, paint);
    }
}
