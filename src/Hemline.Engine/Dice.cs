namespace Hemline.Engine;

/// <summary>A seeded source of uniform draws.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A real number from 0 to 1.</summary>
    public float Value() => random.NextSingle();

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public int Below(int count) => random.Next(count);

    /// <summary>A whole number, both ends included.</summary>
    public int Between(int min, int max) => random.Next(min, max + 1);

    public float Range(float min, float max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
