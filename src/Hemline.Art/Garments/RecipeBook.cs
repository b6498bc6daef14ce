/*
 * Reads the recipe files and hands out the art of their items by kind and by name. The first
 * request for a kind reads and parses its whole file, so one bad entry fails that kind while the
 * others still load. Parsing builds no meshes; each ItemArt does that later from its recipe.
 * Faults found in an entry surface as a ContentException that names the file and the item.
 */
using System.Text.Json;

namespace Hemline.Art.Garments;

/// <summary>The kinds of item, by the names of their recipe files.</summary>
public enum Slot { Hat, Skirt, Shirt, Shoe, Emotion, Hair, Dress, Glass, Bag, Wing, Neck }

/// <summary>Every item's art by kind and name. A kind's file is read when it is first needed.</summary>
public sealed class RecipeBook(ContentFolder content)
{
    /// <summary>
    /// Each slot needs an entry, and its type must derive from Recipe, because Parse looks it up
    /// and casts the result.
    /// </summary>
    private static readonly Dictionary<Slot, Type> recipeTypes = new()
    {
        [Slot.Hat] = typeof(Hats.HatRecipe),
        [Slot.Hair] = typeof(Hair.HairRecipe),
        [Slot.Emotion] = typeof(Faces.FaceRecipe),
        [Slot.Shirt] = typeof(Clothes.TopRecipe),
        [Slot.Skirt] = typeof(Clothes.BottomRecipe),
        [Slot.Dress] = typeof(Clothes.DressRecipe),
        [Slot.Shoe] = typeof(Shoes.ShoeRecipe),
        [Slot.Glass] = typeof(Glasses.GlassesRecipe),
        [Slot.Neck] = typeof(Neckwear.NeckwearRecipe),
        [Slot.Bag] = typeof(Bags.BagRecipe),
        [Slot.Wing] = typeof(Wings.WingRecipe),
    };

    /// <summary>
    /// Lazy lets one thread read while others wait, and it keeps a failure: a file that could not
    /// be read throws the same exception on each later request.
    /// </summary>
    private readonly Dictionary<Slot, Lazy<OrderedDictionary<string, ItemArt>>> chapters =
        Enum.GetValues<Slot>().ToDictionary(slot => slot, slot => new Lazy<OrderedDictionary<string, ItemArt>>(() => Read(content, slot)));

    /// <summary>The game's own recipes, whose art the whole process shares.</summary>
    public static RecipeBook Shipped { get; } = new(ContentFolder.Shipped);

    /// <summary>A kind's items in the order of their file.</summary>
    public IReadOnlyList<ItemArt> this[Slot slot] => chapters[slot].Value.Values;

    public ItemArt this[Slot slot, string name] =>
        chapters[slot].Value.GetValueOrDefault(name) ?? throw new ContentException(FileOf(slot), $"{name} has no recipe");

    /// <summary>
    /// Follows the enum's names, so Slot.Hat reads recipes/hat.json and renaming a member means
    /// renaming its file.
    /// </summary>
    public static string FileOf(Slot slot) => $"recipes/{slot.ToString().ToLowerInvariant()}.json";

    private static OrderedDictionary<string, ItemArt> Read(ContentFolder content, Slot slot)
    {
        OrderedDictionary<string, ItemArt> items = [];
        // The file must hold one JSON object. Its elements keep repeated keys, which is how TryAdd
        // can notice an item listed twice instead of letting the last one win.
        foreach (var entry in content.ReadJson<JsonElement>(FileOf(slot)).EnumerateObject())
            if (!items.TryAdd(entry.Name, new ItemArt(slot, entry.Name, Parse(slot, entry))))
                throw new ContentException(FileOf(slot), $"{entry.Name} is listed twice");
        return items;
    }

    private static Recipe Parse(Slot slot, JsonProperty entry)
    {
        try
        {
            // A JSON null gives no recipe; throwing a JsonException sends it through the handler
            // below, which adds the file and the item's name.
            return (Recipe?)entry.Value.Deserialize(recipeTypes[slot], ContentFolder.JsonOptions)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new ContentException(FileOf(slot), $"{entry.Name}, at {exception.Path}: {exception.Message}", exception);
        }
    }
}
