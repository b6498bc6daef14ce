using Hemline.Art.Figure;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Neckwear;

/// <summary>The lines along which things hang from the neck, clear of any top.</summary>
internal static class Hang
{
    /// <summary>How far off the skin the thickest collar reaches.</summary>
    public const float OverTops = 0.02f;

    private const float Nape = 1.246f;

    /// <summary>A point of a cord round the neck, by its turn from the front, where it hangs lowest. A weight pulls it to a V.</summary>
    public static Vector3 Cord(float turns, float drop, float lift = 0, float weight = 0)
    {
        var forward = MathF.Max(0, Cos(turns));
        if (forward == 0) return Torso.At(turns, Nape, OverTops + lift);

        var sag = float.Lerp(MathF.Pow(forward, 1.5f), 1 - MathF.Abs(Sin(turns)), weight);
        var halfWidth = Torso.At(0.25f, Nape).X + 0.2f * drop * forward * (1 - weight);
        return OnChest(Sin(turns) * halfWidth, Nape - drop * sag, lift);
    }

    /// <summary>A point of a cloth spread over the shoulders, from the neck (0) out to an edge that dips at the front and back.</summary>
    public static Vector3 Yoke(float turns, float outwards, float dip, float shoulder = 1.215f, float lift = 0)
    {
        var edge = float.Lerp(shoulder, Nape - dip, Cos(turns) * Cos(turns));
        return Torso.At(turns, float.Lerp(Nape + 0.01f, edge, outwards * (1 + outwards) / 2), OverTops + lift);
    }

    /// <summary>The point over the chest that is seen at (x, y). Below the bust it hangs free instead of following the waist in.</summary>
    public static Vector3 OnChest(float x, float y, float lift = 0) => y >= Torso.Chest
        ? Torso.Front(x, y, OverTops + lift)
        : Torso.Front(x, Torso.Chest, OverTops + lift) - Vector3.UnitY * (Torso.Chest - y);
}
