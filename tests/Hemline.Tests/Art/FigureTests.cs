using Hemline.Art.Figure;
using Hemline.Art.Figure.Poses;
using Hemline.Art.Garments;
using Hemline.Art.Garments.Clothes;

namespace Hemline.Tests.Art;

public sealed class FigureTests
{
    /// <summary>The moments at which the legs are furthest from rest.</summary>
    private static readonly (string State, float Time, float Pace)[] extremes =
    [
        ("Move", 0, 0), ("Move", 0, 1.5f), ("Move", 0.1f, 4), ("Move", 0.2f, 4),
        ("Cute", 0.6f, 0), ("Dance", 0.33f, 0), ("Jump", 0.28f, 0), ("Jump", 1.8f, 0),
    ];

    /// <summary>The house's seats on which the thighs are raised, where a short skirt must lie on the lap.</summary>
    private static readonly (string State, float Time, float Pace)[] seated =
    [
        ("Sit", 0, 0), ("ArmChair_idle", 0, 0), ("Chair_wood_idle", 0, 0), ("DinnTable_idle", 0, 0), ("laptop_idle", 0, 0),
        ("toilet_idle", 0, 0), ("Bagchair_idle", 0, 0),
    ];

    [Theory, InlineData(0.8f, 1), InlineData(1.5f, 1), InlineData(4, 1), InlineData(4, 2)]
    public void A_planted_foot_stays_where_it_is_at_any_pace_and_size(float pace, float scale)
    {
        using var world = new TestWorld();
        var doll = new Doll();
        world.Root.AddChild(doll.Root).LocalScale = new Vector3(scale);
        doll.Animator.Speed = 1;

        List<Vector3> soles = [];
        for (var frame = 0; frame < 180; frame++)
        {
            doll.Root.LocalPosition += Vector3.UnitZ * pace * TestWorld.FrameTime;
            world.Step();
            if (frame > 60) soles.Add(doll.RightFoot.Position / scale);
        }

        var planted = soles.Zip(soles.Skip(1)).Where(step => step.First.Y < 0.001f && step.Second.Y < 0.001f).ToList();
        Assert.True(planted.Count >= 6, "The foot hardly touches the ground.");
        Assert.InRange(planted.Average(step => Vector3.Distance(step.First, step.Second)) * scale / TestWorld.FrameTime, 0, 0.05f * pace);
    }

    [Fact]
    public void A_walking_figure_in_a_dress_allocates_nothing()
    {
        using var world = new TestWorld();
        var doll = new Doll().Wearing(Slot.Dress, "Dress3").Wearing(Slot.Wing, "Wing1");
        world.Root.AddChild(doll.Root);
        doll.Animator.Speed = 1;
        world.Step(10);

        Allocations.AssertNone(() => world.World.Step(TestWorld.FrameTime), frames: 30);
    }

    [Fact]
    public void No_leg_comes_through_any_cut_of_skirt()
    {
        var skirts = RecipeBook.Shipped[Slot.Skirt].Where(item => Bottom(item).Cut < BottomCut.Leggings)
            .DistinctBy(item => Bottom(item).Cut);
        Assert.All(skirts, skirt =>
        {
            var leg =
                from side in Sides.Both
                from y in Enumerable.Range(0, 9).Select(row => 0.84f - 0.08f * row).Where(y => y > Bottom(skirt).Hem + 0.1f)
                from turns in Enumerable.Range(0, 6).Select(column => column / 6f)
                let skin = side.Of(LegShape.At(turns, y))
                select (Core: side.Of(Rig.Hip with { Y = y }), skin, Skinning.Leg(side)(skin));
            AssertCovers(new Doll().Wearing(skirt), skirt, [.. leg]);
        });
    }

    [Fact]
    public void No_raised_thigh_comes_through_a_short_skirt_on_a_seat()
    {
        var skirts = RecipeBook.Shipped[Slot.Skirt].Where(item => Bottom(item).Cut < BottomCut.Leggings && Bottom(item).Hem > 0.5f)
            .DistinctBy(item => Bottom(item).Cut);
        Assert.All(skirts, skirt =>
        {
            // The front of a thigh, which is its top on a seat, from the hip down to where the skirt ends at rest.
            var lap =
                from side in Sides.Both
                from y in Enumerable.Range(0, 5).Select(row => 0.84f - 0.03f * row).Where(y => y > Bottom(skirt).Hem + 0.1f)
                from turns in Enumerable.Range(-2, 5).Select(column => column / 14f)
                let skin = side.Of(LegShape.At(turns, y))
                select (Core: side.Of(Rig.Hip with { Y = y }), skin, Skinning.Leg(side)(skin));
            AssertCovers(new Doll().Wearing(skirt), skirt, [.. lap], seated);
        });
    }

    [Fact]
    public void A_fur_hem_stays_over_the_cloth_on_the_seats()
    {
        const string Name = "Skirt20";
        const float Raised = 0.006f, Sunk = 0.001f;
        var doll = new Doll().Wearing(Slot.Skirt, Name);
        var mesh = doll.MeshesOf(Name).Single();
        var vertices = mesh.Vertices.ToArray();
        var cloth = mesh.Indices.ToArray().Chunk(3).Where(corners => !corners.Any(corner => IsTrim(vertices[corner]))).ToArray();
        var hem = vertices.Where(IsTrim).Min(vertex => vertex.Position.Y) + 0.08f;

        // The raised points of the fur that the house sees, in front of the back of the hips, each with the point of the
        // cloth straight under it at rest.
        var fur = (
            from vertex in vertices
            where IsTrim(vertex) && vertex.Position.Y < hem && vertex.Position.Z > -0.1f
            let under = Under(vertex)
            where under is not null
            select (Vertex: vertex, under.Value.Corners, under.Value.Weights)).ToArray();
        Assert.True(fur.Length > 50, $"Only {fur.Length} points of the fur lie over the cloth.");

        var sunk = seated.Sum(pose =>
        {
            doll.Hold(pose.State);
            var posed = new PosedMesh(doll, []);
            return fur.Count(point =>
            {
                var (a, b, c) = (Bend(point.Corners[0]), Bend(point.Corners[1]), Bend(point.Corners[2]));
                var beneath = a * point.Weights.X + b * point.Weights.Y + c * point.Weights.Z;
                var outwards = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                return Vector3.Dot(posed.Bend(point.Vertex.Position, point.Vertex.Skin) - beneath, outwards) < -Sunk;
            });

            Vector3 Bend(int corner) => posed.Bend(vertices[corner].Position, vertices[corner].Skin);
        });

        // Fur that took the bones of the air it stands in came through the cloth at 123 of these 630 points; on the cloth's, at 45.
        Assert.True(
            sunk <= fur.Length * seated.Length / 10, $"The cloth comes through {sunk} points of the fur over {seated.Length} seats.");

        // The cloth takes its fabric's texture, and the plain trims sewn onto it do not.
        static bool IsTrim(Vertex vertex) => vertex.Finish.Textured == 0;

        // The cloth's triangle that a line inwards from a raised point of the fur meets first, facing the way the fur does.
        (int[] Corners, Vector3 Weights)? Under(Vertex vertex)
        {
            var (found, nearest) = (((int[], Vector3)?)null, 0.05f);
            foreach (var corners in cloth)
            {
                var (a, b, c) = (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
                var normal = Vector3.Cross(b - a, c - a);
                var facing = Vector3.Dot(normal, vertex.Normal);
                if (facing <= 0) continue;

                var depth = Vector3.Dot(vertex.Position - a, normal) / facing;
                if (depth < Raised || depth >= nearest) continue;

                var onPlane = vertex.Position - depth * vertex.Normal;
                var v = Vector3.Dot(Vector3.Cross(onPlane - a, c - a), normal) / normal.LengthSquared();
                var w = Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) / normal.LengthSquared();
                if (v >= 0 && w >= 0 && v + w <= 1) (found, nearest) = ((corners, new Vector3(1 - v - w, v, w)), depth);
            }

            return found;
        }
    }

    [Theory]
    [InlineData("a short skirt or dress on an upright seat")]
    [InlineData("a short pencil skirt or dress on an upright seat")]
    [InlineData("a skirt or dress with an open hem on an upright seat")]
    [InlineData("a short skirt or dress on the bag chair")]
    [InlineData("a long skirt or dress on the bag chair")]
    public void The_shorts_stay_under_the_cloth_on_a_seat(string sitting)
    {
        var (wears, seats, views) = Sittings[sitting];
        var garments = RecipeBook.Shipped[Slot.Skirt].Where(item => Bottom(item).Cut < BottomCut.Leggings)
            .Concat(RecipeBook.Shipped[Slot.Dress]).Where(wears);
        Assert.All(garments, garment =>
        {
            var doll = new Doll().Wearing(garment);
            foreach (var (state, seat) in seats)
            {
                doll.Hold(state);
                var shorts = Shorts(doll, seat);
                var cloth = new PosedMesh(doll, doll.MeshesOf(garment.Name));
                var body = new PosedMesh(doll, [doll.LiningOf(), .. doll.Skin.Legs.Select(leg => leg.Mesh)]);
                foreach (var (above, aside) in views)
                {
                    var toViewer = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-above, aside, 0));
                    var showing = shorts.Count(under => Vector3.Dot(Vector3.Normalize(under.Outwards - under.Point), toViewer) > 0.1f
                        && !cloth.LiesBetween(under.Point + 4 * toViewer, under.Point)
                        && !body.LiesBetween(under.Point + 4 * toViewer, under.Outwards));
                    Assert.True(
                        showing <= shorts.Length / 100,
                        $"{showing} of {shorts.Length} points of the shorts show under {garment.Name} in {state}, from {above} degrees up and {aside} round.");
                }
            }
        });
    }

    /// <summary>Who sits where, and the ways from which she is seen there.</summary>
    private static Dictionary<string, (Func<ItemArt, bool> Wears, (string State, float? Seat)[] Seats, (float, float)[] Views)>
        Sittings => new()
        {
            ["a short skirt or dress on an upright seat"] = (item => IsShort(item) && Bottom(item).Cut != BottomCut.Pencil, Upright, [.. front, .. sides]),

            // One that hugs the thighs still shows them at its side hem to a viewer a little to the side: its sides cannot lie
            // flatter on the seat without sinking into the thighs.
            ["a short pencil skirt or dress on an upright seat"] = (item => IsShort(item) && Bottom(item).Cut == BottomCut.Pencil, Upright, front),
            ["a skirt or dress with an open hem on an upright seat"] = (item => HasOpenHem(Bottom(item).Cut), Upright, [.. front, .. sides]),

            // Lounging with her knees as high as her hips, she still shows them between her thighs to anyone a little to the side:
            // a lap that dips further down between them lets the thighs through it.
            ["a short skirt or dress on the bag chair"] =
                (item => IsShort(item) && Bottom(item).Cut != BottomCut.Pencil && !HasOpenHem(Bottom(item).Cut), BagChair, front),
            ["a long skirt or dress on the bag chair"] =
                (item => !IsShort(item) && !HasOpenHem(Bottom(item).Cut), BagChair, [front[0]]),
        };

    /// <summary>The house's seats on which she sits up, with the height of their tops.</summary>
    private static (string State, float? Seat)[] Upright =>
        [.. seated.Select(pose => pose.State).Where(state => state != "Bagchair_idle").Select(state => (state, (float?)RestingClips.SeatHeight))];

    /// <summary>The bean bag, on which she lounges.</summary>
    private static (string State, float? Seat)[] BagChair => [("Bagchair_idle", null)];

    /// <summary>Points over the shorts below the waistband, each with a point a little outwards of it, as they lie in her pose.
    /// Those in a seat, whose top a cushion lets her sink a little below, are out of sight. She sinks into a bean bag as far
    /// as it takes, so it has no height of its own.</summary>
    private static (Vector3 Point, Vector3 Outwards)[] Shorts(Doll doll, float? seat)
    {
        const int Steps = 3;
        var (lining, bent) = (doll.LiningOf(), new PosedMesh(doll, []));
        var vertices = lining.Vertices.ToArray()
            .Select(vertex => (vertex.Position.Y, Point: bent.Bend(vertex.Position, vertex.Skin),
                Outwards: bent.Bend(vertex.Position + vertex.Normal * 0.003f, vertex.Skin)))
            .ToArray();
        var seatTop = seat + 0.01f ?? vertices.Min(vertex => vertex.Point.Y) + 0.012f;
        var points =
            from corners in lining.Indices.ToArray().Chunk(3)
            let triangle = corners.Select(corner => vertices[corner]).ToArray()
            where triangle.All(corner => corner.Y < Torso.Waist - 0.02f)
            from i in Enumerable.Range(0, Steps + 1)
            from j in Enumerable.Range(0, Steps + 1 - i)
            let weights = new Vector3(i, j, Steps - i - j) / Steps
            select (At(triangle.Select(corner => corner.Point), weights), At(triangle.Select(corner => corner.Outwards), weights));
        return [.. points.Where(point => point.Item1.Y > seatTop)];

        static Vector3 At(IEnumerable<Vector3> corners, Vector3 weights) =>
            corners.Zip((float[])[weights.X, weights.Y, weights.Z], (corner, weight) => corner * weight).Aggregate(Vector3.Add);
    }

    [Theory, InlineData("Coat1", 0.8f), InlineData("Shirt4", 0.89f), InlineData("Shirt6", 0.96f)]
    public void The_fullest_bottoms_stay_under_a_top_that_is_worn_over_them(string name, float aboveHem) =>
        Assert.All((string[])["Skirt5", "Skirt14", "Skirt22", "Trouser23", "Trouser7"], bottom =>
        {
            var top = RecipeBook.Shipped[Slot.Shirt, name];
            var doll = new Doll().Wearing(top).Wearing(Slot.Skirt, bottom);
            var underneath = doll.MeshesOf(bottom).SelectMany(mesh => mesh.Vertices.ToArray())
                .Where((vertex, index) => vertex.Position.Y > aboveHem && index % 3 == 0)
                .Select(vertex => (vertex.Position * new Vector3(0.85f, 1, 0.85f), vertex.Position, vertex.Skin));
            AssertCovers(doll, top, [.. underneath]);
        });

    /// <summary>Views of a seat, in degrees above the horizon and round to her side: from as high as the house's camera
    /// and from higher, and from as high a little to either side.</summary>
    private static readonly (float Above, float Aside)[] front = [(12, 0), (25, 0)], sides = [(12, -12), (12, 12)];

    /// <summary>Cuts whose hem opens between petals, teeth or layers of tulle.</summary>
    private static bool HasOpenHem(BottomCut cut) => cut is BottomCut.Petal or BottomCut.Tutu or BottomCut.Fringe;

    // Some cuts are short at the front alone: a high-low skirt, and a sarong by 0.085 more than its hem.
    private static bool IsShort(ItemArt item) =>
        Bottom(item) is { Hem: >= 0.5f } or { Cut: BottomCut.HighLow } or { Cut: BottomCut.Sarong, Hem: >= 0.415f };

    private static BottomRecipe Bottom(ItemArt item) => item.Recipe as BottomRecipe ?? ((DressRecipe)item.Recipe).Skirt;

    /// <summary>A point shows through a garment when the cloth passes between it and a point further in.</summary>
    private static void AssertCovers(
        Doll doll, ItemArt garment, (Vector3 Core, Vector3 Point, SkinWeights Skin)[] underneath,
        (string State, float Time, float Pace)[]? poses = null)
    {
        Assert.NotEmpty(underneath);
        foreach (var (state, time, pace) in poses ?? extremes)
        {
            doll.Hold(state, time, pace);
            var cloth = new PosedMesh(doll, doll.MeshesOf(garment.Name));
            var showing =
                underneath.Count(under => cloth.LiesBetween(cloth.Bend(under.Core, under.Skin), cloth.Bend(under.Point, under.Skin)));
            Assert.True(showing == 0, $"{showing} points show through {garment.Name} in {state} at {time} s.");
        }
    }
}
