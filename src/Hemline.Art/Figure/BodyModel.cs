using Hemline.Art.Shapes;

namespace Hemline.Art.Figure;

/// <summary>Models the body below the head: its skin and lining, and the close layer over them that takes painted garments.</summary>
public static class BodyModel
{
    /// <summary>How far the cloth layer lies off the skin.</summary>
    public const float ClothOffset = 0.003f;

    /// <summary>Between these heights the body has no skin, only its lining. No neckline is lower, and no hem higher.</summary>
    public const float LiningBottom = 0.77f, LiningTop = 1.138f;

    public const float ClothTorsoBottom = 0.97f;
    public const float ClothTorsoTop = 1.27f;
    public const float ClothLegBottom = 0.11f;
    public const float ClothLegTop = 1.005f;

    /// <summary>The share of a top's painting, from its upper edge, that goes round the torso.</summary>
    public const float TorsoShare = 0.6f;

    /// <summary>The share of a top's painting, up to its lower edge, that goes round each arm.</summary>
    public const float ArmShare = 0.36f;

    /// <summary>What a painting's whole width measures round an arm or a leg.</summary>
    public const float LimbPaintingWidth = 0.33f;

    /// <summary>A surface through given rows; its columns go once round, from the back.</summary>
    public static void Tube(this MeshBuilder b, int columns, float[] rows, Func<float, float, Vector3> point, Paint paint) =>
        b.Grid(columns, rows.Length - 1, (u, v) => point(u - 0.5f, rows[(int)MathF.Round(v * (rows.Length - 1))]), paint);

    /// <summary>Models for one half of the body what is written for the right, on that half's bones.</summary>
    public static MeshBuilder.Scope On(this MeshBuilder b, Side side, Func<Side, Func<Vector3, SkinWeights>> bones)
    {
        var scope = b.Scaled((int)side, 1, 1);
        b.Skin = bones(side);
        return scope;
    }

    public static int TorsoColumns(float density) => 3 * LegShape.Columns(density) / 2;

    public static int ArmColumns(float density) => MeshBuilder.IsNearAt(density) ? 10 : 6;

    public static void TorsoSkin(MeshBuilder b, Paint skin)
    {
        using var scope = b.Skinned(Skinning.Trunk);
        float[] rows = b.IsNear ? [LiningTop, 1.165f, 1.195f, 1.222f, 1.24f, 1.262f, 1.35f] : [LiningTop, 1.195f, 1.225f, 1.255f, 1.35f];
        b.Tube(TorsoColumns(b.Density), rows, (turns, y) => Torso.At(turns, y, Shrinkage(b)), skin);
    }

    public static void ArmSkin(MeshBuilder b, Side side, Paint skin)
    {
        using var scope = b.On(side, Skinning.Arm);
        var rows = ArmShape.Rows(ArmShape.Top, ArmShape.Wrist, b.Density);
        b.Tube(ArmColumns(b.Density), rows, (turns, along) => ArmShape.At(turns, along, Shrinkage(b)), skin);
        HandModel.Add(b, skin);
    }

    public static void LegSkin(MeshBuilder b, Side side, Paint skin)
    {
        using var scope = b.On(side, Skinning.Leg);
        var rows = LegShape.Rows(0.075f, LiningBottom, b.Density);
        b.Tube(LegShape.Columns(b.Density), rows, (turns, y) => LegShape.At(turns, y, Shrinkage(b)), skin);
        FootModel.Add(b, skin);
    }

    /// <summary>A plain vest and shorts that stand in for the trunk itself, so that hiding the cloth layer bares nothing.</summary>
    public static void Lining(MeshBuilder b, Paint cotton)
    {
        float[] vest = b.IsNear ? [Torso.Waist, 1.06f, 1.11f, LiningTop] : [Torso.Waist, 1.06f, LiningTop];
        using (b.Skinned(Skinning.Trunk)) b.Tube(TorsoColumns(b.Density), vest, (turns, y) => Torso.At(turns, y, Shrinkage(b)), cotton);

        var shorts = LegShape.Rows(LiningBottom, Torso.Waist, b.Density);
        foreach (var side in Sides.Both)
        {
            using (b.On(side, Skinning.Leg))
                b.Tube(LegShape.Columns(b.Density), shorts, (turns, y) => LegShape.At(turns, y, Shrinkage(b)), cotton.Outlined(0));
        }
    }

    public static void TorsoCloth(MeshBuilder b)
    {
        using var scope = b.Skinned(Skinning.Trunk);
        var rows = b.IsNear ? 14 : 7;
        var paint = Color.White.Tiled(1, TorsoShare);
        Vector3 Point(float u, float v) => Torso.At(u - 0.5f, float.Lerp(ClothTorsoBottom, ClothTorsoTop, v), ClothOffset);
        b.Grid(TorsoColumns(b.Density), rows, Point, paint);
    }

    public static void ArmCloth(MeshBuilder b, Side side)
    {
        using var scope = b.On(side, Skinning.Arm);
        var paint = new Paint(Color.White)
            .Projected(point => new Vector2(0.5f + ArmShape.Across(point) / LimbPaintingWidth, ArmPainting(ArmShape.Along(point))));
        var rows = ArmShape.Rows(ArmShape.Top, ArmShape.Wrist, b.Density);
        b.Tube(ArmColumns(b.Density), rows, (turns, along) => ArmShape.At(turns, along, ClothOffset), paint);
    }

    public static void LegCloth(MeshBuilder b, Side side)
    {
        using var scope = b.On(side, Skinning.Leg);
        var paint = new Paint(Color.White)
            .Projected(point => new Vector2(0.5f + LegShape.Across(point) / LimbPaintingWidth, LegPainting(point.Y)));

        // At the waist it lies over the torso's layer.
        Vector3 Point(float turns, float y) => LegShape.At(turns, y, ClothOffset * (1 + Curves.SmoothStep(0.9f, 0.96f, y)));
        b.Tube(LegShape.Columns(b.Density), LegShape.Rows(ClothLegBottom, ClothLegTop, b.Density), Point, paint);
    }

    /// <summary>How far down a top's painting a height on the torso is.</summary>
    public static float TorsoPainting(float y) => TorsoShare * (ClothTorsoTop - y) / (ClothTorsoTop - ClothTorsoBottom);

    /// <summary>How far down a top's painting a place along the arm is.</summary>
    public static float ArmPainting(float along) => 1 - ArmShare * (ArmShape.Wrist - along) / (ArmShape.Wrist - ArmShape.Top);

    /// <summary>How far down a bottom's painting a height is.</summary>
    public static float LegPainting(float y) => (ClothLegTop - y) / (ClothLegTop - ClothLegBottom);

    // Coarse garments cut corners, so the coarse skin keeps further inside them.
    private static float Shrinkage(MeshBuilder b) => b.IsNear ? 0 : -0.003f;
}
