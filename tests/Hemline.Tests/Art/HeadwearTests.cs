/*
 * Checks both halves of the bargain between hair and hats: tucked hair stays within
 * HeadShape.HairEnvelope scaled by Boundary, and crowns stay outside it. Because each side is
 * measured against the envelope, hats and hair need not be tried in every pairing. Dividing a
 * point by the envelope makes its length 1 on the surface, which is what both tests compare.
 * Another test swaps a hat on a live figure, and the last checks the error for an unknown face
 * drawing.
 */
using Hemline.Art.Figure;
using Hemline.Art.Garments;
using Hemline.Art.Garments.Faces;
using Hemline.Art.Garments.Hair;
using Hemline.Art.Garments.Hats;

namespace Hemline.Tests.Art;

/// <summary>Any hat goes on any hair because both keep to their side of one envelope.</summary>
public sealed class HeadwearTests
{
    /// <summary>The share of the envelope that no tucked hair reaches and that every crown exceeds.</summary>
    private const float Boundary = 1.015f;

    private static RecipeBook Book => RecipeBook.Shipped;

    [Theory, InlineData("Hat2", true), InlineData("HeadPhone1", false)]
    public void Tucked_hair_stays_inside_the_envelope_under_headwear(string hat, bool coversCrown) => Assert.All(Book[Slot.Hair], item =>
    {
        // Skinned pieces store their vertices in the figure's space, so the head's centre is taken
        // off to match the others. A hat that covers the crown is judged above its line, and
        // headphones in a box towards the front and top.
        var reach = new Doll().Wearing(item).Wearing(Slot.Hat, hat).Hair.FindBelow<MeshRenderer>()
            .SelectMany(piece => piece.Mesh.Vertices.ToArray()
                .Select(vertex => vertex.Position - (piece is SkinnedMeshRenderer ? Rig.HeadCentre : default)))
            .Where(point => coversCrown ? Vector3.Dot(point, Tucking.HatAxis) > Tucking.HatLine : point is { Z: > -0.05f, Y: > -0.1f })
            .Max(point => (point / HeadShape.HairEnvelope).Length());
        Assert.True(reach < Boundary, $"{item.Name} reaches {reach}");
    });

    [Fact]
    public void Every_crown_covers_the_envelope()
    {
        var directions = Enumerable.Range(0, 60)
            .Select(i => Vector3.Transform(HeadShape.Direction(i * 0.382f, 3 + i), Rotations.Euler(-Tucking.HatTilt, 0, 0)));
        var covering = Book[Slot.Hat].Where(item => item.Recipe is Hat { Shape: not HatShape.Parasol });
        Assert.Empty(covering.Where(item =>
        {
            var mesh = item.Recipe.Model(DetailedMesh.Fine).Single().Mesh;
            // The hit point is scaled by the envelope before it is measured. A ray that misses
            // gives distance 0 and so length 0, which means that a hole in the crown fails as
            // well.
            return directions.Any(direction => (direction * FarthestHit(mesh, direction) / HeadShape.HairEnvelope).Length() < Boundary);
        }).Select(item => item.Name));
    }

    [Fact]
    public void A_bun_makes_way_for_a_hat_and_comes_back_with_its_dye()
    {
        using var world = new TestWorld();
        var doll = new Doll().Wearing(Slot.Hair, "Hair23");
        world.Root.AddChild(doll.Root);
        var hair = doll.Hair.FindBelow<MeshRenderer>().First();
        // This material is set after dressing, so finding the same one at the end shows that
        // changing the mesh leaves the dye alone.
        var dye = hair.Material = new Material { Texture = HairDye.Undyed };
        var height = hair.Mesh.Bounds.Max.Y;

        var hat = doll.Hat.AddChild(Book[Slot.Hat, "Hat2"].Worn());
        world.Step();
        Assert.InRange(hair.Mesh.Bounds.Max.Y, 0, HeadShape.HairEnvelope.Y * Boundary);
        Assert.InRange(hair.DistantMesh!.Bounds.Max.Y, 0, HeadShape.HairEnvelope.Y * Boundary);

        hat.Destroy();
        world.Step(2);
        Assert.Equal((height, dye), (hair.Mesh.Bounds.Max.Y, hair.Material));
        // The bun must really rise above the envelope, or the checks under the hat would pass with
        // nothing tucked.
        Assert.True(height > HeadShape.HairEnvelope.Y + 0.05f);
    }

    [Fact]
    public void A_misspelt_drawing_is_named_with_its_file()
    {
        var fault = Assert.Throws<ContentException>(() => FacePainter.Paint(new FaceRecipe { Mouth = "smiel" }));
        Assert.Equal("faces/mouths.svg: there is no drawing \"smiel\"", fault.Message);
    }

    /// <summary>How far from the origin a ray last passes through the mesh; 0 if it never does.</summary>
    private static float FarthestHit(Mesh mesh, Vector3 direction) => mesh.Indices.ToArray().Chunk(3).Max(corners =>
    {
        var (a, b, c) = (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
        // Each value tells on which side of the ray one edge passes. They share a sign when the
        // ray's line goes through the triangle, and a zero is a hit on an edge. Their sum equals
        // the normal's dot product with the direction, so a zero sum, a triangle parallel to the
        // ray, is refused before the division.
        var sides = new[] { Vector3.Cross(a, b), Vector3.Cross(b, c), Vector3.Cross(c, a) }
            .Select(side => Vector3.Dot(side, direction)).ToArray();
        var normal = Vector3.Cross(b - a, c - a);
        // For a triangle in the plane Z 0.2 and a ray along Z this gives 0.2. Hits behind the
        // origin come out negative and lose to the 0 of any miss.
        return sides.Min() * sides.Max() >= 0 && sides.Sum() != 0 ? Vector3.Dot(normal, a) / Vector3.Dot(normal, direction) : 0;
    });
}
