/*
 * Builds the shipped recipes and inspects what comes out, both as worn items and as shelf
 * decorations. SlotOf leads from an item kind to its recipes, and AssertWearable checks the built
 * item's type, textures and vertices. Other tests compare the recipe text itself, or feed faulty
 * recipes from a temporary folder and read the error message.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Hemline.Art.Garments;
using Hemline.Art.Garments.Clothes;
using Hemline.Art.Shapes;

namespace Hemline.Tests.Content;

/// <summary>Every item has a recipe that builds into something that can be worn and shelved.</summary>
public sealed class RecipeContentTests
{
    public static TheoryData<ItemType> Kinds => [.. Enum.GetValues<ItemType>()];

    [Theory, MemberData(nameof(Kinds))]
    public void Every_item_builds_a_wearable_and_a_decoration(ItemType kind)
    {
        var items = ItemKind.Of(kind).Items.ToList();
        Assert.Equal(items.Select(item => item.Name).Order(), RecipeBook.Shipped[SlotOf(kind)].Select(art => art.Name).Order());
        Assert.All(items, item =>
        {
            AssertWearable(Item.Of(ItemTemplates.Wearable(item))!);

            var shelved = ItemTemplates.Decoration(item).Prototype;
            // The box starts empty and grows around each piece, so it measures the decoration as a
            // whole.
            var bounds = shelved.FindBelow<MeshRenderer>().Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Mesh.Bounds));
            Assert.InRange(MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)), 0.79f, 1.41f);
            // Swapping the centre's height for the lowest point gives the middle of the base. Its
            // distance from the origin is zero only if the item stands on the ground and is
            // centred.
            Assert.Equal(0, (bounds.Center with { Y = bounds.Min.Y }).Length(), tolerance: 0.01f);
        });
    }

    [Theory, MemberData(nameof(Kinds))]
    public void No_two_items_differ_by_colour_alone(ItemType kind)
    {
        var names = string.Join('|', typeof(Palette).GetFields().Select(field => field.Name));
        // Removes hex colours and palette names along with a space before them, so "dots Pink" and
        // "dots #112233" both become "dots" and count as alike. The word boundaries leave a longer
        // word such as Pinkish whole.
        var colours = new Regex($@" ?(#[0-9A-Fa-f]{{6,8}}|\b({names})\b)");
        var recipes = ContentFolder.Shipped.ReadJson<Dictionary<string, JsonElement>>(RecipeBook.FileOf(SlotOf(kind)));
        var alike = recipes.GroupBy(recipe => colours.Replace(recipe.Value.GetRawText(), ""), recipe => recipe.Key)
            .Where(group => group.Count() > 1);
        Assert.Empty(alike.Select(group => string.Join(" and ", group)));
    }

    [Theory, InlineData(ItemType.Shirt), InlineData(ItemType.Skirt)]
    public void Tops_and_bottoms_come_in_all_three_wear_types(ItemType kind) =>
        Assert.Equal(Enum.GetValues<Wear>(), RecipeBook.Shipped[SlotOf(kind)].Select(art => art.Wear).Distinct().Order());

    /// <summary>
    /// The pattern goes by the order of Neckline: Strapless and the members with higher values may
    /// occur only on painted tops. A new member's place in that enum therefore decides whether this
    /// rule covers it.
    /// </summary>
    [Fact]
    public void A_top_that_is_worn_over_the_vest_hides_its_straps() => Assert.DoesNotContain(
        RecipeBook.Shipped[Slot.Shirt], art => art.Recipe is TopRecipe { Painted: false, Neck: >= Neckline.Strapless });

    /// <summary>
    /// The second value is the part of the message that points to the fault. The rows cover an
    /// unknown property, a bad value, a bad colour, a missing fabric drawing, a repeated entry and
    /// an absent one.
    /// </summary>
    [Theory]
    [InlineData("""{ "Shirt9": { "fabric": "Pink", "sleve": "Puff" } }""", "sleve")]
    [InlineData("""{ "Shirt9": { "fabric": "Pink", "sleeve": "Leg" } }""", "sleeve")]
    [InlineData("""{ "Shirt9": { "fabric": "dots Pinkish" } }""", "Pinkish")]
    [InlineData("""{ "Shirt9": { "fabric": "paisley Pink" } }""", "fabrics/paisley.svg")]
    [InlineData("""{ "Shirt9": { "fabric": "Pink" }, "Shirt9": { "fabric": "Mint" } }""", "twice")]
    [InlineData("""{ "Shirt8": { "fabric": "Pink" } }""", "no recipe")]
    public void A_bad_recipe_names_its_file_its_entry_and_the_fault(string json, string fault)
    {
        using var folder = new TemporaryFolder();
        folder.Write("recipes/shirt.json", json);

        // Loading, lookup and building all sit inside the lambda, since a fault may surface at any
        // of the three.
        var error = Assert.Throws<ContentException>(() => new RecipeBook(new ContentFolder(folder.Path))[Slot.Shirt, "Shirt9"].Worn());
        Assert.StartsWith("recipes/shirt.json: Shirt9", error.Message);
        Assert.Contains(fault, error.Message);
    }

    private static Slot SlotOf(ItemType kind) => ItemKind.Of(kind).Art;

    private static void AssertWearable(Item item)
    {
        var pieces = item.Node.FindBelow<MeshRenderer>().ToList();
        // An item of MaterialType is only a texture, so it must have one and have no triangles.
        // The other types must have triangles and no texture here.
        Assert.Equal(item.wearType == WearType.MaterialType, item.mate?.Texture is not null);
        Assert.Equal(item.wearType == WearType.MaterialType, pieces.Sum(piece => piece.Mesh.TriangleCount) == 0);
        Assert.Equal(item.wearType == WearType.AdvancedType, item.anim is not null);
        if (item.itemType == ItemType.Shoe) Assert.Equal(2, item.Node.Children[0].Children.Length);

        foreach (var piece in pieces)
        {
            // The near and distant meshes are checked together, so a fault that appears only at
            // low detail is found too.
            Vertex[] vertices = [.. piece.Mesh.Vertices, .. piece.DistantMesh!.Vertices];
            // One NaN or infinite component makes the whole sum non-finite, so a single test
            // covers position, normal and texture coordinates.
            Assert.DoesNotContain(
                vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length() + vertex.Uv.Length()));
            // Skinning divides by 255, so weights with another sum would pull the vertex towards
            // the origin or push it away.
            if (piece is SkinnedMeshRenderer)
                Assert.DoesNotContain(
                    vertices, vertex => vertex.Skin.Weight0 + vertex.Skin.Weight1 + vertex.Skin.Weight2 + vertex.Skin.Weight3 != 255);
        }
    }
}
