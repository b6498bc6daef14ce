/*
 * Tests how worn items and the figure adjust to one another: the lining that remains without
 * clothes, boots under trousers, bows under scarves, and hands beside gowns and hats. Most tests
 * dress a Doll, hold it in a pose where one matters, and ask a PosedMesh whether cloth lies
 * between two points. The scarf tests need a TestWorld instead, since a refit happens as the world
 * steps, and they detect it by counting triangles. Background fitting adds a job that must run
 * between two steps.
 */
using Hemline.Art.Figure;
using Hemline.Art.Garments;
using Hemline.Art.Garments.Clothes;

namespace Hemline.Tests.Art;

/// <summary>Items give way to each other and the arms to the items, and the figure is never bare.</summary>
public sealed class FittingTests
{
    private static RecipeBook Book => RecipeBook.Shipped;

    [Theory, InlineData(false), InlineData(true)]
    public void With_the_whole_cloth_layer_gone_her_trunk_is_still_in_opaque_cotton(bool isDistant)
    {
        const float Thighs = 0.772f, Armpits = 1.135f;
        var doll = new Doll(Color.Hex(0x7A4A36));
        Mesh MeshOf(MeshRenderer part) => isDistant ? part.DistantMesh! : part.Mesh;

        var skin = ((MeshRenderer[])[doll.Skin.Torso, .. doll.Skin.Legs]).SelectMany(part => MeshOf(part).Vertices.ToArray());
        // The bounds are exclusive, so skin may end exactly where the band of lining begins.
        Assert.DoesNotContain(skin, vertex => vertex.Position.Y is > Thighs and < Armpits);

        // The game switches and repaints only the two layers, so what is left without them is always there.
        var lining = Assert.Single(doll.Root.FindBelow<SkinnedMeshRenderer>().Except([.. doll.Skin.All, .. doll.Cloth.All]));
        Assert.Equal((Blend.Opaque, Color.White), (lining.Material.Blend, lining.Material.Color));
        Assert.All(MeshOf(lining).Vertices.ToArray(), vertex => Assert.Equal(Underwear.Cotton.Packed, vertex.Color));

        var cloth = new PosedMesh(doll, [MeshOf(lining)]);
        for (var y = Thighs; y < Armpits; y += 0.011f)
        {
            for (var turns = 0.01f; turns < 1; turns += 0.05f)
            {
                // A line one unit long runs outwards at this angle: 0.25 turns gives X 1 and Z 0.
                // Its start is moved 0.05 to the same side, so that low down, where the legs part,
                // it does not start between them.
                var outwards = new Vector3(MathF.Sin(turns * MathF.Tau), 0, MathF.Cos(turns * MathF.Tau));
                var core = new Vector3(MathF.CopySign(0.05f, outwards.X), y, 0);
                Assert.True(cloth.LiesBetween(core, core + outwards), $"There is a hole at {y}, {turns} turns round.");
            }
        }
    }

    [Fact]
    public void No_boot_stands_out_through_narrow_trousers() => Assert.All((string[])["Trouser24", "Trouser20", "Trouser44"], name =>
    {
        var trousers = Book[Slot.Skirt, name];
        var aboveHem = ((BottomRecipe)trousers.Recipe).Hem + 0.035f;
        Assert.All(Book[Slot.Shoe], shoe =>
        {
            var doll = new Doll().Wearing(shoe).Wearing(trousers);
            var cloth = new PosedMesh(doll, doll.MeshesOf(name));
            // The second mesh of the pair is measured, from the ankle's axis at each point's own
            // height. Cloth between the axis and a point means that the boot has come through.
            var points = doll.MeshesOf(shoe.Name)[1].Vertices.ToArray().Select(vertex => vertex.Position)
                .Where(point => point.Y > aboveHem);
            Assert.False(points.Any(point => cloth.LiesBetween(Rig.Ankle with { Y = point.Y }, point)), $"{shoe.Name} shows");
        });
    });

    [Theory, InlineData(Slot.Shirt, "Shirt33"), InlineData(Slot.Dress, "Dress27")]
    public void A_bow_comes_off_for_a_scarf_and_goes_back_on(Slot slot, string name)
    {
        using var world = new TestWorld();
        var doll = new Doll().Wearing(slot, name);
        world.Root.AddChild(doll.Root);
        var whole = Triangles();

        var scarf = doll.Neck.AddChild(Book[Slot.Neck, "Scarf3"].Worn());
        world.Step();
        // At least one triangle must go, but no more than about half, so a garment that vanished
        // altogether would fail too.
        Assert.InRange(Triangles(), whole / 2, whole - 1);

        scarf.Destroy();
        world.Step(2);
        Assert.Equal(whole, Triangles());

        int Triangles() => doll.MeshesOf(name).Sum(mesh => mesh.TriangleCount);
    }

    [Fact]
    public void A_fit_in_the_background_waits_for_its_shapes_and_lands_in_the_frame_after_they_are_built()
    {
        var work = new Queue<Action>();
        // The world hands its background work to this queue, where it stays until the test runs
        // it.
        using var world = new TestWorld(work.Enqueue);
        var doll = new Doll().Wearing(Slot.Shirt, "Shirt33");
        world.Root.AddChild(doll.Root);
        world.Step();
        var whole = Triangles();

        doll.Neck.AddChild(Book[Slot.Neck, "Scarf3"].Worn());
        Doll.FitInBackground([doll]);
        world.Step(3);
        // Three frames have passed with the scarf on, yet the shirt is still whole and a single
        // job is queued, so waiting does not queue the job again each frame.
        Assert.Equal((whole, 1), (Triangles(), work.Count));

        // The job runs here, on the test's own thread, and the step after it brings in the
        // finished shapes.
        work.Dequeue()();
        world.Step();
        Assert.InRange(Triangles(), whole / 2, whole - 1);

        int Triangles() => doll.MeshesOf("Shirt33").Sum(mesh => mesh.TriangleCount);
    }

    [Theory, InlineData("Move", 0, 0), InlineData("Move", 0.19f, 1.5f), InlineData("Cheer", 0.4f, 0), InlineData("Dance", 1.7f, 0)]
    public void Hands_and_bag_stay_outside_a_ball_gown(string state, float time, float pace)
    {
        var doll = new Doll().Wearing(Slot.Dress, "Dress22").Wearing(Slot.Bag, "Bag16");
        doll.Hold(state, time, pace);
        var gown = new PosedMesh(doll, doll.MeshesOf("Dress22"));
        Vector3[] held = [doll.Bag.ToWorld(new(0, -0.15f, 0)), .. Sides.Both.Select(side => Fingertips(doll, side))];
        // Each line runs level and away from the figure's axis to three times the point's
        // distance: a hand at X 0.4 is tested out to 1.2. Gown met on the way means that the hand
        // is inside it.
        Assert.DoesNotContain(held, point => gown.LiesBetween(point, point + (point with { Y = 0 }) * 2));
    }

    [Fact]
    public void Raised_hands_stay_under_a_wide_brim_and_go_higher_without_one()
    {
        var (hatted, bare) = (new Doll().Wearing(Slot.Hat, "Hat1"), new Doll());
        hatted.Hold("Jump", 0.62f);
        bare.Hold("Jump", 0.62f);

        // The brim's height is the lowest vertex beyond X 0.33, in the same hat space that Height
        // uses. Its range has the bare head's hands as upper limit, which proves that the pose
        // would reach the brim if nothing held the arms back.
        var brim = hatted.MeshesOf("Hat1")[0].Vertices.ToArray().Where(vertex => vertex.Position.X > 0.33f)
            .Min(vertex => vertex.Position.Y);
        Assert.InRange(brim, Height(hatted), Height(bare));

        static float Height(Doll doll) => Sides.Both.Max(side => doll.Hat.ToLocal(Fingertips(doll, side)).Y);
    }

    /// <summary>
    /// The point lies 0.1 beyond the hand's node along the resting arm, mirrored for the side, and
    /// follows the hand's pose through ToWorld.
    /// </summary>
    private static Vector3 Fingertips(Doll doll, Side side) => doll[side.Hand].ToWorld(side.Of(Rig.ArmDirection) * 0.1f);
}
