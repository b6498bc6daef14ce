using System.Collections.Concurrent;

namespace Hemline.Engine.Audio;

/// <summary>Sums the playing sounds for an audio device, on the device's own thread and without locks.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;

    /// <summary>After turning down a peak, the limiter is back at full level within about a quarter of a second.</summary>
    private const float Recovery = 4f / AudioClip.SampleRate;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private volatile bool isMuted;
    private float level = 1;

    /// <summary>Fills the buffer with the next left and right samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Read(Span<float> output)
    {
        while (arrivals.TryDequeue(out var voice)) voices.Add(voice);

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].MixInto(output)) voices.RemoveAt(i);

        if (isMuted) output.Clear();
        else Limit(output);
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    internal void SetMuted(bool muted) => isMuted = muted;

    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            level = Math.Min(Math.Min(1, level + Recovery), Ceiling / peak);
            output[i] *= level;
            output[i + 1] *= level;
        }
    }
}
