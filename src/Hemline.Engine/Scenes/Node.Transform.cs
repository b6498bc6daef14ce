/*
 * Keeps a node's local pose as the stored truth and derives its world pose through the parents.
 * World setters convert back into local values, whose setters mark the cached matrix stale here
 * and below. The matrix is rebuilt on the next read, parents first, so a fresh node never has a
 * stale ancestor.
 */
namespace Hemline.Engine.Scenes;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool isWorldMatrixStale = true;

    public Vector3 LocalPosition { get; set { field = value; Invalidate(); } }
    public Quaternion LocalRotation { get; set { field = value; Invalidate(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Invalidate(); } } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The parent's turn is undone on the left because the getter multiplies it in on the left;
        // normalizing keeps rounding errors from building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldMatrixStale)
            {
                // Scale applies first, then rotation, translation and the parent's matrix. Under
                // an unturned parent at x = 10 with scale 2, a child at local x = 1 stands at 12.
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isWorldMatrixStale = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse, and every point then maps to the local
    /// origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    /// <summary>Turns about the node's own axes, by Euler angles.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    private void Invalidate()
    {
        // Stopping here is sound because everything below a stale node is already stale; it also
        // makes repeated pose changes cheap between reads.
        if (isWorldMatrixStale) return;
        isWorldMatrixStale = true;
        foreach (var child in children) child.Invalidate();
    }
}
