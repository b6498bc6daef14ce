/*
 * Measures the shipped accessories against the figure that wears them, and looks for twins among
 * them. The tests take items from RecipeBook.Shipped, build the fine meshes of their recipes and
 * compare vertices or bounds with the floor, the foot, the face or the back. Wings are also worn
 * in a TestWorld and stepped, because their beat shows in the world matrices of their nodes.
 * Points flattens an item to its vertex positions, and Covers tests a boot along X.
 */
using Hemline.Art.Figure;
using Hemline.Art.Garments;
using Hemline.Art.Garments.Shoes;

namespace Hemline.Tests.Art;

public sealed class AccessoryTests
{
    private static RecipeBook Book => RecipeBook.Shipped;

    [Theory]
    [InlineData(Slot.Shoe)]
    [InlineData(Slot.Glass)]
    [InlineData(Slot.Neck)]
    [InlineData(Slot.Bag)]
    [InlineData(Slot.Wing)]
    public void No_two_accessories_have_the_same_shape(Slot slot)
    {
        // Two items are twins when their vertex count and the sum of their vertex positions both
        // match, so a change of name or colour alone does not tell them apart.
        var twins = Book[slot]
            .GroupBy(item => (Points(item).Length, Points(item).Aggregate(Vector3.Add)))
            .Where(alike => alike.Count() > 1);
        Assert.Empty(twins.Select(alike => string.Join(" and ", alike.Select(item => item.Name))));
    }

    [Fact]
    public void Shoes_come_left_first_and_stand_on_the_floor() => Assert.All(Book[Slot.Shoe], item =>
    {
        var pair = item.Recipe.Model(DetailedMesh.Fine).Select(piece => piece.Mesh.Bounds).ToList();
        Assert.Equal([-1, 1], pair.Select(shoe => MathF.Sign(shoe.Center.X)));
        Assert.InRange(pair[0].Min.Y, -0.003f, 0.003f);
    });

    [Fact]
    public void Boots_close_round_the_whole_foot() =>
        Assert.All(Book[Slot.Shoe].Where(item => item.Recipe is ShoeRecipe { Upper: Upper.Boot }), item =>
        {
            var boot = item.Recipe.Model(DetailedMesh.Fine).Last().Mesh;
            for (var along = 0.05f; along < 1; along += 0.1f)
            {
                for (var turns = 0f; turns < 1; turns += 0.125f)
                {
                    // The foot's shape is placed under the ankle, on the floor. Each sampled point
                    // needs boot on both sides of it along X.
                    var skin = FootShape.At(turns, along) + Rig.Ankle with { Y = 0 };
                    Assert.True(Covers(boot, skin, 1) && Covers(boot, skin, -1), $"{item.Name} shows the foot at {skin}");
                }
            }
        });

    [Fact]
    public void Glasses_keep_their_lenses_off_the_face() => Assert.All(Book[Slot.Glass], item => Assert.All(
        item.Recipe.Model(DetailedMesh.Fine).Last().Mesh.Vertices.ToArray(),
        vertex => Assert.True(vertex.Position.Z > HeadShape.Front(vertex.Position.X, vertex.Position.Y).Z + 0.01f, item.Name)));

    [Fact]
    public void Wings_beat_backwards_together_and_stay_behind_the_figure() => Assert.All(Book[Slot.Wing], item =>
    {
        using var world = new TestWorld();
        var wings = world.Root.AddChild(item.Worn()).FindBelow<MeshRenderer>().ToList();
        world.Run(1);

        // The point one unit out on each wing's own side is carried through its node, so unequal
        // turns break the mirror check below.
        var tips = wings.ConvertAll(wing => Vector3.Transform(new(MathF.Sign(wing.Mesh.Bounds.Center.X), 0, 0), wing.Node.WorldMatrix));
        Assert.Equal(Side.Left.Of(tips[0]), tips[1]);
        Assert.InRange(tips[0].Z, -0.4f, -0.1f);
        Assert.InRange(Points(item).Max(point => point.Z), -1, 0.05f);
    });

    private static Vector3[] Points(ItemArt item) =>
        [.. item.Recipe.Model(DetailedMesh.Fine).SelectMany(piece => piece.Mesh.Vertices.ToArray()).Select(vertex => vertex.Position)];

    /// <summary>Whether some triangle hides the point from one side, looking along X.</summary>
    private static bool Covers(Mesh mesh, Vector3 point, int side) => mesh.Indices.ToArray().Chunk(3).Any(corners =>
    {
        var (a, b, c) = (Corner(corners[0]), Corner(corners[1]), Corner(corners[2]));
        // These are the areas, seen along X, that the point makes with each pair of corners.
        // Divided by their sum they become weights of the corners, whichever way the triangle
        // winds, and all are at least 0 when the point lies within. A triangle seen edge-on sums
        // to 0, and the NaN or negative infinity that follows fails the pattern.
        var shares = new Vector3(Vector3.Cross(b, c).X, Vector3.Cross(c, a).X, Vector3.Cross(a, b).X);
        shares /= Vector3.Sum(shares);
        return shares is { X: >= 0, Y: >= 0, Z: >= 0 } && side * Vector3.Dot(shares, new(a.X, b.X, c.X)) > 0;

        Vector3 Corner(int index) => mesh.Vertices[index].Position - point;
    });
}
