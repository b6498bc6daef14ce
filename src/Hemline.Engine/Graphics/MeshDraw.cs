namespace Hemline.Engine.Graphics;

/// <summary>One mesh that a camera sees.</summary>
public readonly record struct MeshDraw(Node Node, Mesh Mesh, Material Material)
{
    /// <summary>Each lamp costs every pixel of the mesh, so it takes only the nearest few.</summary>
    public const int MaxLamps = 3;

    /// <summary>Its part of the pass's bone matrices; empty for a rigid mesh.</summary>
    public Range Bones { get; init; }

    public bool IsSkinned => Bones.End.Value > 0;
    public bool IsOutlined { get; init; }
    public bool IsMirrored => Node.WorldMatrix.GetDeterminant() < 0;

    /// <summary>Turns a rigid mesh's normals into the world.</summary>
    public Matrix4x4 NormalMatrix => Matrix4x4.Invert(Node.WorldMatrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Node.WorldMatrix;

    /// <summary>One bit for each of the pass's lamps that lights it.</summary>
    public int Lamps { get; init; }

    public bool IsLampLit => Lamps != 0;

    /// <summary>For a see-through mesh, how many of the pass's quads are painted before it.</summary>
    public int QuadsBehind { get; init; }
}

/// <summary>A point light as a pass sees it; its colour is multiplied by its intensity.</summary>
public readonly record struct LampLight(Vector3 Position, float Range, Vector3 Color);
