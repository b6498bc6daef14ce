/*
 * Puts items on a doll in one of three ways: a painted item changes the material of the doll's own
 * meshes, shoes are shared out between the feet, and other items hang under the node that HolderOf
 * picks. Wearing by name or by list ends in the overload for one item, which alters the doll it is
 * given and returns it for chaining.
 */
using Hemline.Art.Figure;

namespace Hemline.Art.Garments;

/// <summary>Dresses a fresh doll for a picture. Nothing is ever taken off; the game's figures have their own rules for that.</summary>
public static class Dressing
{
    /// <summary>Puts on the item of that name; "None" puts on nothing.</summary>
    public static Doll Wearing(this Doll doll, Slot slot, string name) =>
        name == "None" ? doll : doll.Wearing(RecipeBook.Shipped[slot, name]);

    public static Doll Wearing(this Doll doll, IEnumerable<ItemArt> items) => items.Aggregate(doll, Wearing);

    public static Doll Wearing(this Doll doll, ItemArt item)
    {
        if (item.Painting is { } painting)
        {
            var meshes = item.Slot switch { Slot.Shirt => doll.Cloth.Top, Slot.Skirt => doll.Cloth.Legs, _ => [doll.Cloth.Head] };
            foreach (var mesh in meshes) mesh.Material = painting;
        }
        else if (item.Slot == Slot.Shoe)
        {
            // Both feet take child 0: adding the first shoe to the left foot moves it out of the
            // pair, which leaves the second one at index 0.
            var pair = item.Worn().Children[0];
            doll.LeftFoot.AddChild(pair.Children[0]);
            doll.RightFoot.AddChild(pair.Children[0]);
        }
        else
        {
            HolderOf(doll, item).AddChild(item.Worn());
        }

        if (item.Slot == Slot.Dress)
            foreach (var mesh in doll.Cloth.Top) mesh.Node.Active = false;
        // Refit gathers the pieces below the doll, so it has to follow the adding. Calling it here
        // fits a picture without waiting for the tailor's late update.
        doll.Tailor.Refit();
        return doll;
    }

    private static Node HolderOf(Doll doll, ItemArt item) => item.Slot switch
    {
        Slot.Hat => doll.Hat,
        Slot.Hair => doll.Hair,
        Slot.Glass => doll.Glasses,
        Slot.Neck => doll.Neck,
        Slot.Wing => doll.Wings,
        Slot.Bag => doll.Bag,
        Slot.Shirt => item.Wear == Wear.Animated ? doll.AnimatedShirt : doll.Shirt,
        Slot.Skirt => item.Wear == Wear.Animated ? doll.AnimatedSkirt : doll.Skirt,
        _ => doll.Dress,
    };
}
