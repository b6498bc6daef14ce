/*
 * Turns an item key into a shelf template or a wearable one, both from the recipe found by the
 * kind's slot and the enum member's name. Both go through Built, which reads Prototype before
 * returning. The wearable also gets an Item component, which Item.Of later looks up in the
 * prototype.
 */
using Hemline.Art.Garments;
using Hemline.Art.Garments.Hair;

namespace Hemline.Game.Foundation.Items;

/// <summary>Makes an item's two templates from its recipe. That is slow, and safe on a worker thread.</summary>
public static class ItemTemplates
{
    public static ItemArt ArtOf(ItemKey item) => RecipeBook.Shipped[item.Kind.Art, item.Name];

    public static Template Decoration(ItemKey item) => Built(new Template(ArtOf(item).Shelved));

    public static Template Wearable(ItemKey item) => Built(new Template(() => AssembleWearable(item)));

    private static Template Built(Template template)
    {
        // Read only for its effect: the slow building happens here, on the calling thread, rather
        // than at first use.
        _ = template.Prototype;
        return template;
    }

    private static Node AssembleWearable(ItemKey item)
    {
        var art = ArtOf(item);
        // Worn comes first because the animator is searched for in the tree it returns; anim stays
        // null if there is none.
        var root = art.Worn();
        root.Add(new Item(item)
        {
            wearType = art.Wear switch
            {
                Wear.Painted => WearType.MaterialType,
                Wear.Animated => WearType.AdvancedType,
                _ => WearType.ModelType,
            },
            anim = root.Find<Animator>(),
            mate = art.Painting,
            hairTex = item.Type == ItemType.Hair ? HairDye.Undyed : null,
        });
        return root;
    }
}
