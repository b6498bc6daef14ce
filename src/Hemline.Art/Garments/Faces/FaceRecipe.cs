using Hemline.Art.Figure;
using Hemline.Art.Garments.Hair;

namespace Hemline.Art.Garments.Faces;

/// <summary>A face, as the names of its drawings in content/faces and their colours. The defaults are the figure's own face.</summary>
public sealed record FaceRecipe : Recipe
{
    /// <summary>Frames a face on the shelf without hiding any of it.</summary>
    private static readonly HairRecipe shelfHair = new() { Color = Color.Hex(0xC9A8F0), Fringe = Fringe.Parted };

    public string Eyes { get; init; } = "round";

    /// <summary>The figure's left eye, where it differs from the right.</summary>
    public string? Wink { get; init; }

    public string Pupils { get; init; } = "dewy";
    public string Brows { get; init; } = "soft";
    public string Mouth { get; init; } = "smile";
    public IReadOnlyList<string> Paint { get; init; } = [];

    /// <summary>How far the eyes look to one side, in millimetres.</summary>
    public int Gaze { get; init; }

    public Color Iris { get; init; } = Color.Hex(0x9A5BD6);
    public Color Shadow { get; init; } = Color.Hex(0xE9869F);
    public Color Blush { get; init; } = Color.Hex(0xFF6485);
    public Color Lips { get; init; } = Color.Hex(0xF2648A);
    public Color Accent { get; init; } = Color.White;

    public override Wear WornAs() => Wear.Painted;

    public override Material Painting() => HeadModel.FaceMaterial(FacePainter.Paint(this));

    public override IEnumerable<Piece> Model(float density) => [];

    public override IEnumerable<Piece> Display(float density) =>
    [
        Piece.Of(density, b =>
        {
            WigStand.Add(b, 0.25f);
            new HairModel(shelfHair, b, b).Build();
        }, shelfHair.Material),
        new Piece(HeadModel.FaceLayer, Painting()),
    ];
}
