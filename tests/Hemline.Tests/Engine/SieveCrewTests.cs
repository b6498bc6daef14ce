/*
 * Checks that a SieveCrew, which shares meshes out over several cores, picks the same triangles as
 * one TriangleSieve working alone. Both get the same draws in the same order from a filled
 * DrawList. The results are compared mesh by mesh, once for the solid fill, once for the outline
 * and once for what is see-through.
 */
namespace Hemline.Tests.Engine;

public sealed class SieveCrewTests
{
    private const int Side = 64;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Shared_out_meshes_are_picked_as_one_sieve_picks_them_in_turn(int cores)
    {
        var frame = new DrawList();
        frame.Fill(Scene());
        var pass = frame.Passes[0];
        var (crew, lone) = (new SieveCrew(cores), new TriangleSieve());
        crew.Begin(pass, new Vector2(Side), isMultisampled: false);
        lone.Begin(pass, new Vector2(Side), isMultisampled: false);

        // The lone sieve returns its range at once, while the crew returns a job number that
        // stands for a range only after crew.Sift() has run.
        List<(int Job, Range Alone)> expected = [];
        for (var i = 0; i < pass.Solid.Length; i++)
        {
            expected.Add((crew.Add(pass.Solid[i], isSeeThrough: false, i), lone.Sift(pass.Solid[i])));
            expected.Add((crew.Add(pass.Solid[i], isSeeThrough: false, i, asOutline: true), lone.SiftOutline(pass.Solid[i])));
        }

        for (var i = 0; i < pass.SeeThrough.Length; i++)
            expected.Add((crew.Add(pass.SeeThrough[i], isSeeThrough: true, i), lone.Sift(pass.SeeThrough[i])));
        crew.Sift();

        // Each solid mesh is offered twice, as itself and as its outline.
        var triangles = 2 * pass.Solid.ToArray().Sum(draw => draw.Mesh.TriangleCount);
        Assert.True(triangles > 4 * SieveCrew.TrianglesPerShare, "Too few triangles to share out.");
        // Guards the test itself: a sieve that kept nearly everything or nearly nothing would make
        // the comparison say little.
        Assert.InRange(lone.Indices.Length / 3, 1000, triangles / 2);
        // The indices are compared, not the ranges, so a mesh may lie elsewhere in the crew's
        // buffer.
        Assert.All(expected, pick => Assert.Equal(lone.Indices[pick.Alone].ToArray(), crew.Indices[crew[pick.Job]].ToArray()));
    }

    /// <summary>Grids of many sizes across the view, some facing away and some partly out of it, and one see-through.</summary>
    private static Node Scene()
    {
        var scene = new Node("Scene");
        scene.AddChild(new Node("Camera") { LocalPosition = new Vector3(0, 0, -5) }.Add(new Camera { FieldOfView = 60, Target = new RenderTexture(Side, Side) }).Node);
        for (var i = 0; i < 30; i++)
        {
            // Grid 7 alone is blended, which fills the see-through list.
            var material = new Material { Outline = 0.02f, Blend = i == 7 ? Blend.Alpha : Blend.Opaque };
            // Six columns by five rows, as i / 6 is a whole-number division: grid 8 stands at x
            // -0.5, y -1.
            var node = scene.AddChild($"Grid {i}", new Vector3(i % 6 - 2.5f, i / 6 - 2, 0));
            node.LocalRotation = Quaternion.CreateFromYawPitchRoll(i * 0.4f, 0, 0);
            node.Add(new MeshRenderer(Grid(10 + 3 * i), material));
        }

        return scene;
    }

    private static Mesh Grid(int cells)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var y = 0; y <= cells; y++)
            for (var x = 0; x <= cells; x++)
                vertices.Add(new Vertex { Position = new Vector3((float)x / cells, (float)y / cells, 0), Normal = -Vector3.UnitZ });
        for (var y = 0; y < cells; y++)
            for (var x = 0; x < cells; x++)
            {
                // A row holds cells + 1 vertices. With 10 cells, x 0 and y 1 give corner 11, and
                // the triangles 11, 22, 23 and 11, 23, 12.
                var corner = y * (cells + 1) + x;
                indices.AddRange([corner, corner + cells + 1, corner + cells + 2, corner, corner + cells + 2, corner + 1]);
            }

        return new Mesh([.. vertices], [.. indices]);
    }
}
