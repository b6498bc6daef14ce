namespace Hemline.Art.Sound;

/// <summary>A tune or an effect, as written: parts that instruments play together.</summary>
public sealed record Score
{
    public const int BeatsPerBar = 4;

    /// <summary>Beats a minute. Effects leave it at 60, so that their beats are seconds.</summary>
    public float Tempo { get; init; } = 60;

    public required float Beats { get; init; }

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public required float Peak { get; init; }

    /// <summary>Whether what rings on at the end is carried round to the start.</summary>
    public bool Loops { get; init; }

    /// <summary>How late the off-beat eighth notes come, in beats.</summary>
    public float Swing { get; init; }

    /// <summary>One chord for each bar, such as "C Am7 F G7".</summary>
    public string Chords { get; init; } = "C";

    /// <summary>Runs of notes or chords that the score calls as "@name".</summary>
    public Dictionary<string, string> Phrases { get; init; } = [];

    public required ScorePart[] Parts { get; init; }

    public float SecondsIn(float beats) => beats * 60 / Tempo;
}

/// <summary>What one instrument plays. <see cref="Notation"/> says how its notes are written.</summary>
public sealed record ScorePart(string Instrument, string Notes)
{
    /// <summary>The beats that each written step takes.</summary>
    public float Step { get; init; } = 0.5f;

    /// <summary>The beat at which it comes in.</summary>
    public float From { get; init; }

    /// <summary>The beat up to which its notes repeat; without it they are played once.</summary>
    public float? Until { get; init; }

    /// <summary>The note above which the tones of the bar's chord are found.</summary>
    public string Lowest { get; init; } = "C4";

    public float Gain { get; init; } = 1;
    public float Pan { get; init; }

    /// <summary>How much of it is sent to the room's echo.</summary>
    public float Room { get; init; }

    /// <summary>How many people play it, each at their own pace, pitch and place. Above 1 it makes a crowd.</summary>
    public int Players { get; init; } = 1;
}
