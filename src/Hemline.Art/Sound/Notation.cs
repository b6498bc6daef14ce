namespace Hemline.Art.Sound;

/// <summary>A note to play. Its pitch is in semitones, with middle C at 60.</summary>
internal readonly record struct Note(float Beat, float Beats, float Pitch, float Force, float Pan = 0);

/// <summary>
/// Reads a part's steps: "F#5" is a note, "-" holds the last and "." rests; "X", "x" and "o" strike hard, normally and softly;
/// digits count up the tones of the bar's chord ("123" is three at once); "r", "f" and "R" are its root, fifth and octave.
/// </summary>
internal static class Notation
{
    public static List<Note> Read(Score score, ScorePart part)
    {
        var chords = Expand(score, score.Chords).Select(Chord.Parse).ToArray();
        var steps = Expand(score, part.Notes).ToArray();
        var count = part.Until is { } until ? (int)MathF.Round((until - part.From) / part.Step) : steps.Length;
        var notes = new List<Note>();
        for (var i = 0; i < count; i++)
        {
            var step = steps[i % steps.Length];
            if (step is "." or "-") continue;

            var length = 1;
            while (i + length < count && steps[(i + length) % steps.Length] == "-") length++;

            var beat = part.From + i * part.Step;
            var chord = chords[(int)(beat / Score.BeatsPerBar) % chords.Length];
            var lateness = beat % 1 == 0.5f ? score.Swing : 0;
            foreach (var pitch in Pitches(step, chord, Pitch(part.Lowest)))
                notes.Add(new Note(beat + lateness, length * part.Step - lateness, pitch, Force(step)));
        }

        return notes;
    }

    /// <summary>The semitones above C of the note that a text begins with, and the text after it.</summary>
    public static (int Semitones, string After) ReadLetter(string text)
    {
        var natural = "C D EF G A B".IndexOf(text[0]);
        if (natural < 0) throw new FormatException($"'{text}' does not begin with a note.");
        return text[1..] switch
        {
            ['#', .. var after] => (natural + 1, after),
            ['b', .. var after] => (natural - 1, after),
            var after => (natural, after),
        };
    }

    private static IEnumerable<string> Expand(Score score, string text) =>
        text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).SelectMany(step => step switch
        {
            ['@', .. var name] => Expand(score, score.Phrases.GetValueOrDefault(name) ?? throw new FormatException($"No phrase '{name}'.")),
            _ => [step],
        });

    private static float Force(string step) => step switch { "X" => 1.4f, "o" => 0.5f, _ => 1 };

    private static IEnumerable<int> Pitches(string step, Chord chord, int lowest) => step switch
    {
        "X" or "x" or "o" => [lowest],
        "r" => [chord.RootAbove(lowest)],
        "f" => [chord.RootAbove(lowest) + 7],
        "R" => [chord.RootAbove(lowest) + 12],
        _ when step.All(char.IsAsciiDigit) => step.Select(digit => chord.TonesAbove(lowest).ElementAt(digit - '1')),
        _ => [Pitch(step)],
    };

    private static int Pitch(string name) => ReadLetter(name) is (var semitones, [>= '0' and <= '9' and var octave])
        ? 12 * (octave - '0' + 1) + semitones
        : throw new FormatException($"'{name}' is not a note.");
}
