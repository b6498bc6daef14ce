namespace Hemline.Art.Shapes;

/// <summary>Gathers shapes into one mesh. The shapes themselves are extension methods, so any recipe can add its own.</summary>
/// <param name="density">Scales every count of segments: 1 for a close-up, about 0.4 for a shelf or a distant figure.</param>
public sealed partial class MeshBuilder(float density = 1)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> closedIndices = [];
    private readonly List<int> openIndices = [];

    /// <summary>Whether the shapes added now wrap a solid, so that a two-sided material need not show their backs.</summary>
    private bool isClosed;
    private Placement placement = new(Matrix4x4.Identity);

    public float Density { get; set; } = density;

    /// <summary>Gives the shapes added from now on their bones, by position in the finished mesh.</summary>
    public Func<Vector3, SkinWeights>? Skin { get; set; }

    /// <summary>Bends the shapes added from now on: from a position in the mesh to where it goes instead.</summary>
    public Func<Vector3, Vector3>? Warp { get; set; }

    /// <summary>Whether the mesh is for a close-up, where small details are worth their triangles.</summary>
    public bool IsFine => Density > 0.65f;

    /// <summary>A close-up or a nearby shelf, where folds and laces still show.</summary>
    public bool IsNear => IsNearAt(Density);

    /// <summary>A distant shelf, where buttons and ornaments would be lost.</summary>
    public bool IsRemote => Density < 0.4f;

    public static bool IsNearAt(float density) => density > 0.55f;

    /// <summary>Marks the shapes added until it is disposed as the skin of a solid, which is never seen from inside, or not.</summary>
    public Scope Closed(bool isClosed = true)
    {
        var scope = new Scope(this);
        this.isClosed = isClosed;
        return scope;
    }

    public static Mesh Build(Action<MeshBuilder> model, float density = 1)
    {
        var builder = new MeshBuilder(density);
        model(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. closedIndices, .. openIndices], closedIndices.Count / 3);

    /// <summary>A count of segments meant for density 1, at this builder's density.</summary>
    public int Steps(int fine, int least = 3) => Math.Max(Math.Min(least, fine), (int)MathF.Round(fine * Density));

    /// <summary>Scales, turns and then moves what is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler, Vector3 scale) => At(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position));

    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) => At(position, euler, new Vector3(scale));

    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), new Vector3(pitch, yaw, roll), scale);

    public Scope At(Matrix4x4 transform)
    {
        var scope = new Scope(this);
        placement = new Placement(transform * placement.Matrix);
        return scope;
    }

    public Scope Turned(float yaw = 0, float pitch = 0, float roll = 0) => At(0, 0, 0, yaw, pitch, roll);

    public Scope Scaled(float x, float y, float z) => At(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stands at a position with +Z along a direction, as an ornament does on a surface.</summary>
    public Scope Facing(Vector3 position, Vector3 direction, float scale = 1) =>
        At(position, Rotations.Looking(direction).ToEuler(), scale);

    /// <summary>Multiplies the density until the scope is disposed.</summary>
    public Scope Detail(float factor)
    {
        var scope = new Scope(this);
        Density *= factor;
        return scope;
    }

    public Scope Skinned(Func<Vector3, SkinWeights>? skin)
    {
        var scope = new Scope(this);
        Skin = skin;
        return scope;
    }

    /// <summary>Models something twice: as written, and mirrored in X.</summary>
    public void Mirror(Action model)
    {
        model();
        using (Scaled(-1, 1, 1)) model();
    }

    /// <summary>Models something several times, turned evenly about Y.</summary>
    public void Around(int count, Action<int> model)
    {
        for (var i = 0; i < count; i++)
            using (Turned(yaw: 360f * i / count)) model(i);
    }

    /// <summary>Models something several times, turned evenly about Z, as petals are.</summary>
    public void Radial(int count, Action<int> model)
    {
        for (var i = 0; i < count; i++)
            using (Turned(roll: 360f * i / count)) model(i);
    }

    /// <summary>Copies a finished mesh in. It keeps its own bones unless <see cref="Skin"/> is set.</summary>
    public void Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var original in mesh.Vertices)
        {
            var vertex = original with { Position = Place(original.Position), Normal = placement.Turn(original.Normal) };
            if (Skin is not null) vertex.Skin = Skin(vertex.Position);
            vertices.Add(vertex);
        }

        var corners = mesh.Indices;
        var closed = 3 * mesh.ClosedTriangles;
        for (var i = 0; i < corners.Length; i += 3)
            Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2], i < closed || isClosed);
    }

    /// <summary>Adds one vertex and returns its index, for shapes made of single triangles.</summary>
    public int Point(Vector3 position, Vector3 normal, in Paint paint, float u = 0.5f, float v = 0.5f) =>
        Emit(Place(position), placement.Turn(normal), paint, u, v);

    /// <summary>Joins three vertices into a triangle that faces along Cross(b - a, c - a).</summary>
    public void Triangle(int a, int b, int c) => Triangle(a, b, c, isClosed);

    private void Triangle(int a, int b, int c, bool isClosed) =>
        (isClosed ? closedIndices : openIndices).AddRange(placement.IsMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    private Vector3 Place(Vector3 local)
    {
        var position = Vector3.Transform(local, placement.Matrix);
        return Warp?.Invoke(position) ?? position;
    }

    private int Emit(Vector3 position, Vector3 normal, in Paint paint, float u, float v, SkinWeights? skin = null)
    {
        vertices.Add(new Vertex
        {
            Position = position,
            Normal = normal,
            // Seen from outside, u runs to the left and v upwards: both against the texture's own axes.
            Uv = paint.Projection?.Invoke(position) ?? new Vector2(1 - u, 1 - v) * (paint.Tiling ?? Vector2.One),
            Color = paint.At(u, v).Packed,
            Finish = paint.Finish,
            Skin = skin ?? Skin?.Invoke(position) ?? default,
        });
        return vertices.Count - 1;
    }

    /// <summary>Puts the builder's transform, density, skin, warp and closedness back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Placement, float, Func<Vector3, SkinWeights>?, Func<Vector3, Vector3>?, bool) before =
            (builder.placement, builder.Density, builder.Skin, builder.Warp, builder.isClosed);

        public void Dispose() => (builder.placement, builder.Density, builder.Skin, builder.Warp, builder.isClosed) = before;
    }

    private sealed class Placement(Matrix4x4 matrix)
    {
        private readonly Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

        public Matrix4x4 Matrix => matrix;
        public bool IsMirrored { get; } = matrix.GetDeterminant() < 0;

        public Vector3 Turn(Vector3 normal) => Vector3.TransformNormal(normal, forNormals).Normalized();
    }
}
