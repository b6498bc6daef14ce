using Hemline.Art.Shapes;

namespace Hemline.Tests.Art;

public sealed class ShapeTests
{
    private static readonly Paint Pink = Palette.Pink;
    private static readonly Vector2[] Ell = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["sphere"] = (b => b.Sphere(Vector3.One, 1, Pink), 4.19f),
        ["cylinder"] = (b => b.Cylinder(Vector3.One, 1, 2, Pink), 6.28f),
        ["cone"] = (b => b.Cone(default, 1, 3, Pink), 3.14f),
        ["torus"] = (b => b.Torus(default, 2, 0.5f, Pink), 9.87f),
        ["lathe listed downwards"] = (b => b.Lathe([(0, 1), (0.71f, 0.71f), (1, 0), (0.71f, -0.71f), (0, -1)], Pink), 4.1f),
        ["rod along Z"] = (b => b.Rod(Vector3.One, new(1, 1, 3), 1, Pink), 6.28f),
        ["flattened tube"] = (b => b.Tube([default, new(0, 2, 0), new(0, 4, 0)], [1], Pink, flatten: 0.5f), 6.28f),
        ["loop"] = (b => b.Loop(Outlines.Circle(2, 8).InSpace(), 0.5f, Pink), 9.87f),
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3), Pink), 6),
        ["rounded box"] = (b => b.RoundedBox(Vector3.One, new(1, 2, 3), 0.1f, Pink), 5.95f),
        ["concave slab"] = (b => b.Extrude(Ell, 2, Pink), 6),
        ["cushion"] = (b => b.Puff(Outlines.Circle(1), 1, Pink), 2.09f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Closed_shapes_face_outwards_even_in_a_mirror(string name)
    {
        var (model, volume) = Solids[name];
        var mesh = MeshBuilder.Build(b => b.Mirror(() => model(b)), density: 3);

        var enclosed = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            enclosed += Vector3.Dot(corners[0].Position, facing) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(facing)) > 0.8f));
        }

        Assert.InRange(enclosed / 2, volume * 0.95f, volume * 1.05f);
    }

    [Fact]
    public void Normals_stay_true_at_poles_and_seams()
    {
        var ball = MeshBuilder.Build(b => b.Sphere(default, 1, Pink));

        Assert.All(ball.Vertices.ToArray(), vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0.999f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.45f)]
    public void Letters_with_holes_are_filled_whole(float density)
    {
        var mesh = MeshBuilder.Build(b => b.Text("ABDOPQR8&g", default, 1, Pink), density);

        Assert.NotEmpty(mesh.Indices.ToArray());
        Assert.Equal(mesh.Vertices.Length, mesh.Indices.ToArray().Distinct().Count());
    }

    [Fact]
    public void Every_ornament_fits_its_radius_at_any_density()
    {
        foreach (var kind in Enum.GetValues<Ornament>())
        {
            foreach (var density in (float[])[0.2f, 1])
            {
                var size = MeshBuilder.Build(b => b.Ornament(kind, default, 1, Pink), density).Bounds.Size;
                Assert.InRange(MathF.Max(size.X, size.Y), 1.4f, 2.3f);
            }
        }
    }
}
