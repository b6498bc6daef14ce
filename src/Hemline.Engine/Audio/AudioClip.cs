namespace Hemline.Engine.Audio;

/// <summary>A sound whose length is known at once, and whose samples are made only when a device needs them. They are
/// kept in 16 bits, as sound ships, which is half what the floats they are made in would take.</summary>
public sealed class AudioClip(string name, int frames, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A sample of 1 is this many steps of 16 bits.</summary>
    private const float FullScale = 32768;

    private readonly Lazy<short[]> samples = new(() => Quantise(synthesise()));
    private int isRequested;

    public string Name => name;

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => frames;

    public float Seconds => (float)frames / SampleRate;

    /// <summary>Left and right samples in turn, in 16 bits. The first reader waits while they are made.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>A 16-bit sample as a level from -1 to 1.</summary>
    public static float Level(short sample) => sample / FullScale;

    /// <summary>Has a worker make the samples, once.</summary>
    internal void Prepare(Action<Action> worker)
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0) worker(() => Log.Guard(() => _ = Samples));
    }

    private static short[] Quantise(float[] levels) =>
        Array.ConvertAll(levels, level => (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue));
}
