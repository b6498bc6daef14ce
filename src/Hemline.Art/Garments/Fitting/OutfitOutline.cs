using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Fitting;

/// <summary>How far an outfit stands out where the arms move, measured on its meshes.</summary>
internal sealed class OutfitOutline
{
    private const float LowestLevel = 0.5f;
    private const float LevelSpacing = 0.05f;
    private const int Levels = 11;

    /// <summary>Headwear that reaches further than this from the middle of the head is in the way of a raised arm.</summary>
    private const float BrimRadius = 0.31f;

    /// <summary>Hands may always come up to the cheeks.</summary>
    private const float LowestBrim = -0.07f;

    private readonly float[] girths = [.. Enumerable.Range(0, Levels).Select(level => Torso.At(0.25f, HeightOf(level)).X)];

    public OutfitOutline(IEnumerable<WornPiece> pieces)
    {
        foreach (var piece in pieces)
        {
            switch (piece.Item.Slot)
            {
                case Slot.Shirt or Slot.Skirt or Slot.Dress: MeasureGirth(piece.Mesh); break;
                case Slot.Hat: MeasureBrim(piece.Mesh); break;
                case Slot.Bag: Bag = piece.Mesh.Bounds; break;
            }
        }
    }

    /// <summary>The height of the underside of a wide hat, about the head's centre.</summary>
    public float Brim { get; private set; } = float.PositiveInfinity;

    /// <summary>The bag, if there is one, about its grip.</summary>
    public Bounds? Bag { get; }

    /// <summary>How far from her middle the clothes reach at a height. Above the waist they count for less and less.</summary>
    public float GirthAt(float y)
    {
        var share = Math.Clamp((y - LowestLevel) / (Torso.Waist - LowestLevel), 0, 1);
        return Curves.Profile(girths, share) - MathF.Max(0, y - Torso.Waist);
    }

    private static float HeightOf(int level) => LowestLevel + level * LevelSpacing;

    private static bool IsOnArm(in Vertex vertex) => (Bone)vertex.Skin.Bone0 is >= Bone.LeftArm and <= Bone.RightHand;

    private void MeasureGirth(Mesh mesh)
    {
        for (var corner = 0; corner < mesh.Indices.Length; corner++)
        {
            var next = corner % 3 == 2 ? corner - 2 : corner + 1;
            var (from, to) = (mesh.Vertices[mesh.Indices[corner]], mesh.Vertices[mesh.Indices[next]]);
            if (!IsOnArm(from) && from.Position.Y < to.Position.Y) MeasureEdge(from.Position, to.Position);
        }
    }

    private void MeasureEdge(Vector3 low, Vector3 high)
    {
        for (var level = 0; level < Levels; level++)
        {
            var share = (HeightOf(level) - low.Y) / (high.Y - low.Y);
            if (share is >= 0 and <= 1) girths[level] = MathF.Max(girths[level], MathF.Abs(float.Lerp(low.X, high.X, share)));
        }
    }

    private void MeasureBrim(Mesh mesh)
    {
        foreach (var vertex in mesh.Vertices)
            if (MathF.Abs(vertex.Position.X) > BrimRadius) Brim = Math.Clamp(vertex.Position.Y, LowestBrim, Brim);
    }
}
