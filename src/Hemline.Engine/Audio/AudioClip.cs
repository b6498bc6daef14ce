namespace Hemline.Engine.Audio;

/// <summary>A sound whose length is known at once, and whose samples are made only when a device needs them.</summary>
public sealed class AudioClip(string name, int frames, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<float[]> samples = new(synthesise);
    private int isRequested;

    public string Name => name;

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => frames;

    public float Seconds => (float)frames / SampleRate;

    /// <summary>Left and right samples in turn. The first reader waits while they are made.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Has a worker make the samples, once.</summary>
    internal void Prepare(Action<Action> worker)
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0) worker(() => Log.Guard(() => _ = Samples));
    }
}
