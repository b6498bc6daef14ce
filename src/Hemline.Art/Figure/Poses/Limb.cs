namespace Hemline.Art.Figure.Poses;

/// <summary>An arm or a leg: two bones and the hinge between them.</summary>
/// <param name="Direction">The way that the straight limb points at rest.</param>
/// <param name="Bend">The way that its hinge juts out when it bends from there.</param>
internal readonly record struct Limb(Vector3 Direction, Vector3 Bend, float UpperLength, float LowerLength)
{
    /// <summary>The turns from rest that bring the limb's end to a point, as seen from its root, or as near as it reaches.</summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 target, Vector3 bendTowards)
    {
        var distance = Math.Clamp(target.Length(), 0.05f, (UpperLength + LowerLength) * 0.9995f);
        var along = Vector3.Normalize(target);
        var hinge = Vector3.Normalize(Vector3.Cross(along, bendTowards));
        var toHinge = (UpperLength * UpperLength - LowerLength * LowerLength + distance * distance) / (2 * distance);
        var jut = MathF.Sqrt(MathF.Max(0, UpperLength * UpperLength - toHinge * toHinge));
        var joint = along * toHinge + Vector3.Cross(hinge, along) * jut;

        var fromRest = Quaternion.Conjugate(Frame(Direction, Vector3.Cross(Direction, Bend)));
        return (Frame(joint, hinge) * fromRest, Frame(along * distance - joint, hinge) * fromRest);
    }

    private static Quaternion Frame(Vector3 direction, Vector3 hinge) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, direction, hinge));
}
