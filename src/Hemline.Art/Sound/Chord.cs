namespace Hemline.Art.Sound;

/// <summary>A root, in semitones above C, and the intervals that sound over it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        var (root, quality) = Notation.ReadLetter(name);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{name}' is not a chord."),
        });
    }

    public int RootAbove(int lowest) => TonesAbove(lowest).First(pitch => (pitch - Root) % 12 == 0);

    /// <summary>Counting up from a fixed note, and not from the root, keeps one chord's tones close to the next one's.</summary>
    public IEnumerable<int> TonesAbove(int lowest) => Enumerable.Range(lowest, 128).Where(pitch => Intervals.Contains((pitch - Root) % 12));
}
