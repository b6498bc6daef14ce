namespace Hemline.Engine;

/// <summary>Static state that each world has its own copy of, so that nothing is left over from one game to the next.</summary>
public sealed class WorldLocal<T>(Func<T> initial)
{
    private readonly int slot = WorldLocals.Reserve();

    public ref T Value
    {
        get
        {
            var slots = World.Current.Locals.Slots;
            var box = slots[slot] as Box;
            if (box is null)
            {
                Interlocked.CompareExchange(ref slots[slot], new Box { Value = initial() }, null);
                box = (Box)slots[slot]!;
            }

            return ref box.Value;
        }
    }

    private sealed class Box
    {
        public required T Value;
    }
}

internal sealed class WorldLocals
{
    private const int Capacity = 256;
    private static int reserved;

    public object?[] Slots { get; } = new object?[Capacity];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;
}
