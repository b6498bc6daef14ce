/*
 * Builds a small node tree by hand, has DrawList.Fill walk it, and checks what ends up in the
 * passes and the overlay. The shared camera stays at the origin looking along +Z, so a mesh's z is
 * its distance from the camera. Tests place meshes with Put and read the result through Pass,
 * which refills the list so that it reflects the tree as it stands. Mesh draws are compared by
 * node name, which makes the asserted order the draw order.
 */
namespace Hemline.Tests.Engine;

public sealed class DrawListTests
{
    /// <summary>
    /// One unit wide and half a unit high, with its base centred on the node, so a mesh put at x =
    /// 2.8 spans 2.3 to 3.3.
    /// </summary>
    private static readonly Mesh Triangle = new([At(-0.5f, 0), At(0, 0.5f), At(0.5f, 0)], [0, 1, 2]);

    private readonly Node root = new("Root");
    private readonly DrawList list = new();
    private readonly Camera camera;

    public DrawListTests() => camera = root.AddChild("Camera").Add(new Camera { Target = new RenderTexture(100, 100), Far = 100 });

    [Fact]
    public void Only_what_is_switched_on_in_view_and_on_a_seen_layer_is_listed()
    {
        Put("ahead", z: 5);
        // Spans x 2.3 to 3.3 and reaches into the view; the next one, 3.5 to 4.5 at the same
        // depth, lies wholly outside.
        Put("half in view", z: 6).Node.LocalPosition += new Vector3(2.8f, 0, 0);
        Put("beside", z: 6).Node.LocalPosition += new Vector3(4, 0, 0);
        Put("behind", z: -5);
        Put("too far", z: 101);
        Put("disabled", z: 5).Enabled = false;
        Put("under an inactive parent", z: 5).Node.SetParent(root.AddChild(new Node("Off") { Active = false }));
        Put("other layer", z: 5).Node.Layer = 3;
        // Clears bit 3 and leaves the others set, so only the mesh on layer 3 is dropped.
        camera.LayerMask = ~(1 << 3);

        Assert.Equal(["ahead", "half in view"], Names(Pass().Solid));
    }

    [Fact]
    public void A_shown_wall_hides_only_what_is_wholly_behind_its_cover()
    {
        var wall = Put("wall", z: 5);
        // Seen from the origin, this 2 by 2 cover at z 5 hides x -2 to 2 at z 10. The mesh named
        // hidden spans -0.5 to 0.5 there, while peeping spans 1.3 to 2.3 and sticks out.
        wall.Cover = new Bounds(new(-1, -1, 0), new(1, 1, 0));
        Put("in front", z: 4);
        Put("hidden", z: 10);
        Put("peeping", z: 10).Node.LocalPosition += new Vector3(1.8f, 0, 0);
        Assert.Equal(["in front", "wall", "peeping"], Names(Pass().Solid));

        wall.Enabled = false;
        Assert.Contains("hidden", Names(Pass().Solid));
    }

    [Fact]
    public void Solids_go_near_to_far_and_the_see_through_far_to_near_among_the_quads()
    {
        // Neither near to far nor far to near, so an unsorted list would fail both checks.
        foreach (var z in (int[])[6, 9, 3])
        {
            Put($"solid {z}", z);
            Put($"glass {z}", z, new Material { Blend = Blend.Alpha });
        }

        // Two quads at z 7 are drawn after the glass at 9 and before the glass at 6 and 3, which
        // gives the QuadsBehind counts 0, 2, 2.
        root.AddChild("Sparks", new Vector3(0, 0, 7)).Add(new ParticleEmitter(new ParticleRecipe { Burst = 2 })).Play();

        var pass = Pass();
        Assert.Equal(["solid 3", "solid 6", "solid 9"], Names(pass.Solid));
        Assert.Equal(["glass 9", "glass 6", "glass 3"], Names(pass.SeeThrough));
        Assert.Equal([0, 2, 2], pass.SeeThrough.ToArray().Select(draw => draw.QuadsBehind));
    }

    /// <summary>
    /// Scale over distance is 0.33, 0.05 and 0.25 for the three cases: only the second is small
    /// enough to go coarse, and scaling up at the same distance brings the detail back.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(20, 1, true)]
    [InlineData(20, 5, false)]
    public void What_is_small_on_screen_loses_its_detail_and_outline(float z, float scale, bool isCoarse)
    {
        var renderer = Put("figure", z, new Material { Outline = 0.02f });
        // The same shape in a separate object, so that Assert.Same can tell which of the two was
        // chosen.
        renderer.DistantMesh = new Mesh(Triangle.Vertices.ToArray(), [0, 1, 2]);
        renderer.Node.LocalScale = new Vector3(scale);

        var draw = Pass().Solid[0];
        Assert.Same(isCoarse ? renderer.DistantMesh : Triangle, draw.Mesh);
        Assert.Equal(!isCoarse, draw.IsOutlined);
    }

    [Fact]
    public void The_nearest_lamps_are_kept_and_light_only_what_they_reach()
    {
        // Nineteen lamps, added from z 20 down to 2, so keeping the first sixteen added would be
        // wrong; the sixteen nearest are those at z 2 to 17.
        for (var z = 20; z > 1; z--) root.AddChild("Lamp", new Vector3(0, 0, z)).Add(new PointLight { Range = 3 });
        Put("lit", z: 4);
        Put("unlit", z: 40);

        var pass = Pass();
        Assert.Equal(Enumerable.Range(2, 16), pass.Lamps.ToArray().Select(lamp => (int)lamp.Position.Z));
        // Bit n stands for pass.Lamps[n]. Bits 1 to 3 are the lamps at z 3, 4 and 5, the three
        // nearest to the mesh at z 4; the mesh at z 40 is 23 away from the last kept lamp, whose
        // range is 3.
        Assert.Equal([0b1110, 0], pass.Solid.ToArray().Select(draw => draw.Lamps));
    }

    [Fact]
    public void Textures_come_first_and_a_covering_overlay_spares_all_under_it()
    {
        using var test = new TestWorld();
        var (late, early) = (root.Add(new Camera { Order = -1 }), root.Add(new Camera { Order = -2 }));
        var cover = root.Add(new Stamp(Color.White) { Order = 1, CoversScreen = true, Enabled = false });
        root.Add(new Stamp(Color.Clear));

        list.Fill(root);
        // The shared camera draws into a texture and so goes first; the two screen cameras follow
        // by rising Order, not in the order they were added.
        Assert.Equal([camera, early, late], list.Passes.ToArray().Select(pass => pass.Camera));

        cover.Enabled = true;
        list.Fill(root);
        // The texture is still needed, but both screen cameras would draw under the cover and are
        // dropped.
        Assert.Same(camera, Assert.Single(list.Passes.ToArray()).Camera);
        // Four white vertices are one quad, so the clear stamp beneath left nothing in the
        // overlay.
        Assert.Equal(Enumerable.Repeat(Color.White.Packed, 4), list.Overlay.Vertices.ToArray().Select(vertex => vertex.Color));
    }

    [Fact]
    public void Refilling_allocates_nothing()
    {
        var figure = Put("figure", z: 4).Node;
        figure.Add(new Skeleton([figure], [Matrix4x4.Identity]));
        figure.Add(new SkinnedMeshRenderer(Triangle, new Material()));
        figure.Add(new PointLight());
        figure.Add(new ParticleEmitter(new ParticleRecipe { Rate = 20 })).PlayAhead(1);
        Put("glass", z: 5, new Material { Blend = Blend.Alpha });
        root.Add(new Stamp(Color.White));
        // The first fills may grow buffers; only a later one has to manage without allocating.
        list.Fill(root);
        list.Fill(root);

        Allocations.AssertNone(() => list.Fill(root));
    }

    private static Vertex At(float x, float y) => new() { Position = new Vector3(x, y, 0) };

    private static IEnumerable<string> Names(ReadOnlySpan<MeshDraw> draws) => draws.ToArray().Select(draw => draw.Node.Name);

    private MeshRenderer Put(string name, float z, Material? material = null) =>
        root.AddChild(name, new Vector3(0, 0, z)).Add(new MeshRenderer(Triangle, material ?? new Material()));

    private CameraPass Pass()
    {
        list.Fill(root);
        return list.Passes[0];
    }
}
