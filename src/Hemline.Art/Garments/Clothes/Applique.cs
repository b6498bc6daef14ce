using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Clothes;

/// <summary>Lays flat things on the front of a bodice, by where they are seen from straight ahead.</summary>
internal sealed class Applique(Bodice bodice)
{
    /// <summary>A strip through level cuts, each a height with the two ends of its width, from the top down.</summary>
    public void Strip(MeshBuilder b, Paint paint, float lift, params (float Y, float From, float To)[] cuts)
    {
        var perSpan = b.Steps((int)MathF.Ceiling((cuts[0].Y - cuts[^1].Y) / (cuts.Length - 1) / 0.025f), 2);
        var columns = b.Steps((int)MathF.Ceiling(cuts.Max(cut => cut.To - cut.From) / 0.028f), 2);
        b.Grid(columns, perSpan * (cuts.Length - 1), (u, v) =>
        {
            var (index, share) = Curves.Locate(cuts.Length, 1 - v);
            var (upper, lower) = (cuts[index], cuts[index + 1]);
            var x = float.Lerp(float.Lerp(upper.From, upper.To, u), float.Lerp(lower.From, lower.To, u), share);
            return bodice.Front(x, float.Lerp(upper.Y, lower.Y, share), lift);
        }, paint);
    }

    /// <summary>A straight ribbon from a higher point to a lower one.</summary>
    public void Ribbon(MeshBuilder b, Paint paint, Vector2 from, Vector2 to, float width, float lift = 0.004f) =>
        Strip(b, paint, lift, (from.Y, from.X - width / 2, from.X + width / 2), (to.Y, to.X - width / 2, to.X + width / 2));

    /// <summary>Bends what is modelled in the XY plane onto the front, until the scope is disposed.</summary>
    public MeshBuilder.Scope Pinned(MeshBuilder b, float x, float y, float lift = 0.006f)
    {
        var scope = b.At(x, y, 0);
        b.Warp = point => bodice.Front(point.X, point.Y, lift + point.Z);
        return scope;
    }

    public void Pin(MeshBuilder b, Ornament ornament, float x, float y, float radius, Paint paint, float lift = 0.006f)
    {
        using (Pinned(b, x, y, lift))
        using (b.Detail(radius < 0.02f ? 0.6f : 1))
            b.Ornament(ornament, default, radius, paint.Outlined(0.5f));
    }
}
