/*
 * Builds meshes with MeshBuilder and checks their geometry by measurement instead of against
 * stored meshes. The table of solids feeds two theories, one comparing enclosed volume and
 * normals, the other looking for open edges. Gaps does the edge search and also serves the check
 * on shipped garments. The remaining tests cover copying meshes, sphere normals, letters and
 * ornaments.
 */
using Hemline.Art.Figure;
using Hemline.Art.Garments;
using Hemline.Art.Shapes;

namespace Hemline.Tests.Art;

public sealed class ShapeTests
{
    private static readonly Paint Pink = Palette.Pink;
    private static readonly Vector2[] Ell = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Each solid stands beside the volume it should enclose. The cylinder, for instance, is pi
    /// times 1 squared times 2, or 6.28, and the L-shaped slab has an area of 3 and a depth of 2,
    /// which gives 6.
    /// </summary>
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
        // The mesh holds the solid and its mirror image, which is why the volume is halved at the
        // end. Mirroring reverses the winding of a triangle, so a copy left uncorrected would
        // count as negative volume and cancel the first.
        var mesh = MeshBuilder.Build(b => b.Mirror(() => model(b)), density: 3);

        var enclosed = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
            // this product. Over a closed surface the parts outside the solid cancel, so the solid
            // need not contain the origin.
            enclosed += Vector3.Dot(corners[0].Position, facing) / 6;
            // A dot product above 0.8 keeps each corner's normal within about 37 degrees of its
            // flat face, which leaves room for smooth shading but not for a normal that points
            // inwards.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(facing)) > 0.8f));
        }

        // Flat facets cut a little off a curved surface, hence the five per cent either way.
        Assert.InRange(enclosed / 2, volume * 0.95f, volume * 1.05f);
    }

    /// <summary>A renderer leaves out the backs of closed shapes, even in cloth that shows both sides, so a gap would show as a hole.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_marked_closed_and_have_no_gap(string name)
    {
        var mesh = MeshBuilder.Build(b => b.Mirror(() => Solids[name].Model(b)), density: 3);

        Assert.Equal(mesh.TriangleCount, mesh.ClosedTriangles);
        Assert.Empty(Gaps(mesh));
    }

    /// <summary>
    /// Only triangles marked closed are examined, so a piece made wholly of open sheets passes.
    /// </summary>
    [Theory]
    [InlineData(DetailedMesh.Fine)]
    [InlineData(DetailedMesh.Coarse)]
    public void Every_item_closes_what_it_says_is_closed(float density) => Assert.All(
        Enum.GetValues<Slot>().SelectMany(slot => RecipeBook.Shipped[slot]),
        item => Assert.All(item.Recipe.Model(density), piece => Assert.False(Gaps(piece.Mesh).Any(), $"{item.Name} is open where it says it is closed")));

    [Fact]
    public void Sheets_stay_open_and_closed_shapes_stay_closed_when_copied_in()
    {
        var disc = MeshBuilder.Build(b => b.Disc(default, 1, Pink));
        var ball = MeshBuilder.Build(b => b.Sphere(default, 1, Pink));
        var both = MeshBuilder.Build(b =>
        {
            b.Add(disc);
            // The same disc goes in twice, first as an open sheet and then inside a Closed scope
            // that marks it closed. The ball brings its own marking with it, so only the first
            // disc is missing from the closed count.
            using (b.Closed()) b.Add(disc);
            b.Add(ball);
        });

        Assert.Equal(0, disc.ClosedTriangles);
        Assert.Equal(2 * disc.TriangleCount + ball.TriangleCount, both.TriangleCount);
        Assert.Equal(disc.TriangleCount + ball.TriangleCount, both.ClosedTriangles);
    }

    [Fact]
    public void Normals_stay_true_at_poles_and_seams()
    {
        var ball = MeshBuilder.Build(b => b.Sphere(default, 1, Pink));

        // On a unit sphere about the origin a point is its own normal. The limit of 0.999 allows
        // under 3 degrees of error and also catches a normal of zero length.
        Assert.All(ball.Vertices.ToArray(), vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0.999f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.45f)]
    public void Letters_with_holes_are_filled_whole(float density)
    {
        var mesh = MeshBuilder.Build(b => b.Text("ABDOPQR8&g", default, 1, Pink), density);

        Assert.NotEmpty(mesh.Indices.ToArray());
        // Each vertex must be used by some triangle. An outline or hole that the filling skipped
        // would leave vertices with no index pointing to them.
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
                // A radius of 1 means a width of about 2. The range leaves room for shapes that do
                // not fill their circle or that reach slightly past it.
                Assert.InRange(MathF.Max(size.X, size.Y), 1.4f, 2.3f);
            }
        }
    }

    /// <summary>The edges of closed triangles that no neighbour crosses the other way. Corners under a third of a millimetre
    /// apart are taken as one, since the ends of a swept loop, say, turn a little on the way round.</summary>
    private static IEnumerable<(int From, int To)> Gaps(Mesh mesh)
    {
        const float Near = 3e-4f;
        var cells = new Dictionary<(int, int, int), List<(Vector3 Place, int Id)>>();
        var edges = new Dictionary<(int From, int To), int>();
        // This slice relies on closed triangles standing ahead of open ones in the index list.
        foreach (var triangle in mesh.Indices[..(3 * mesh.ClosedTriangles)].ToArray().Select(Weld).Chunk(3))
        {
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
                // Welding can draw two corners of a thin triangle into one, and an edge without
                // length has no neighbour to match.
                if (from == to) continue;
                // An edge adds one in its own direction and takes one from the reverse, so two
                // neighbours that run along it in opposite directions bring both counts to zero. A
                // lone triangle 0, 1, 2 leaves (0, 1) at 1 and (1, 0) at -1, and both are
                // reported.
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                edges[(to, from)] = edges.GetValueOrDefault((to, from)) - 1;
            }
        }

        return edges.Where(edge => edge.Value != 0).Select(edge => edge.Key);

        // Gives the index of an earlier vertex closer than Near, or records this one and returns
        // its own index. Vertices doubled for the sake of normals or texture thus count as one
        // corner.
        int Weld(int index)
        {
            var place = mesh.Vertices[index].Position;
            var cell = place / Near;
            cell = new Vector3(MathF.Floor(cell.X), MathF.Floor(cell.Y), MathF.Floor(cell.Z));
            // Cells are as wide as the welding distance, so a match can lie only in this cell or
            // one touching it. Points at 0.00029 and 0.00031 fall in cells 0 and 1 although they
            // are just 0.00002 apart.
            for (var x = -1; x <= 1; x++)
                for (var y = -1; y <= 1; y++)
                    for (var z = -1; z <= 1; z++)
                        foreach (var seen in cells.GetValueOrDefault(((int)cell.X + x, (int)cell.Y + y, (int)cell.Z + z)) ?? [])
                            if (Vector3.Distance(seen.Place, place) < Near) return seen.Id;

            var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
            if (!cells.TryGetValue(key, out var points)) cells[key] = points = [];
            points.Add((place, index));
            return index;
        }
    }
}
