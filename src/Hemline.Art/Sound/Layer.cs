namespace Hemline.Art.Sound;

public enum Waveform { Sine, Triangle, Saw, Square, Noise }

/// <summary>One strand of an instrument: an oscillator, a filter and an envelope. Times are in seconds.</summary>
public sealed record Layer
{
    public Waveform Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right), added to the part's own.</summary>
    public float Pan { get; init; }

    /// <summary>Its frequency as a multiple of the note's, unless <see cref="Hz"/> fixes it.</summary>
    public float Ratio { get; init; } = 1;

    public float? Hz { get; init; }

    /// <summary>The multiple of its frequency at which it starts, before it slides into tune.</summary>
    public float Bend { get; init; } = 1;

    public float BendTime { get; init; } = 0.03f;
    public float Vibrato { get; init; }

    /// <summary>A tone is filtered above this multiple of its frequency. Noise is always filtered to a band around it.</summary>
    public float? Brightness { get; init; }

    /// <summary>How narrow the filter is.</summary>
    public float Resonance { get; init; } = 0.7f;

    public float Delay { get; init; }
    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which it falls most of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }

    /// <summary>How long it takes to die away once the note has ended.</summary>
    public float Release { get; init; } = 0.08f;
}
