using System.Runtime.CompilerServices;

namespace Hemline.Game.Foundation.Items;

public enum ItemType { Hat, Skirt, Shirt, Shoe, Emotion, Hair, FullDress, Glass, Bag, Wing, Neck }

/// <summary>Names one item of any kind, so that code for all eleven kinds is written once.</summary>
/// <param name="Value">The item's value in its kind's enum; 0 is the empty one.</param>
public readonly record struct ItemKey(ItemType Type, int Value)
{
    public ItemKind Kind => ItemKind.Of(Type);
    public bool IsNone => Value == 0;
    public int Id => Kind.IdBlock * 100 + Value;

    /// <summary>The name of the enum member, which is also the name of the item's recipe.</summary>
    public string Name => Enum.GetName(Kind.Values, Value) ?? $"{Value}";

    public string DecoKey => $"Decorations/{Kind.Name}/{Name}";
    public string WearableKey => $"Wearables/{Kind.Name}/{Name}";

    public static ItemKey Of<TValue>(TValue value) where TValue : struct, Enum =>
        new(ItemKind.Of<TValue>().Type, Unsafe.BitCast<TValue, int>(value));

    public static ItemKey FromId(int id) => new(ItemKind.All.First(kind => kind.IdBlock == id / 100).Type, id % 100);

    /// <summary>The value in a kind's enum; the empty one if the item is of another kind.</summary>
    public TValue As<TValue>() where TValue : struct, Enum => Kind.Values == typeof(TValue) ? Unsafe.BitCast<int, TValue>(Value) : default;

    public override string ToString() => $"{Kind.Name}/{Name}";
}
