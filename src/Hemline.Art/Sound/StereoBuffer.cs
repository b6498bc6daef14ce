namespace Hemline.Art.Sound;

/// <summary>Left and right samples in turn, into which notes are summed.</summary>
internal sealed class StereoBuffer(int frames)
{
    private const int Channels = AudioClip.Channels;

    public float[] Samples { get; } = new float[frames * Channels];

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    public void Add(float[] mono, float start, float gain, float pan)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        var first = FramesIn(start);
        for (int i = 0, count = Math.Min(mono.Length, frames - first); i < count; i++)
        {
            Samples[(first + i) * Channels] += mono[i] * gain * left;
            Samples[(first + i) * Channels + 1] += mono[i] * gain * right;
        }
    }

    /// <summary>The first frames, with what rings on after them laid over their start, so that they loop without a seam.</summary>
    public float[] Loop(int length)
    {
        var loop = new float[length * Channels];
        for (var i = 0; i < Samples.Length; i++) loop[i % loop.Length] += Samples[i];
        return loop;
    }

    /// <summary>The first frames, the last tenth of them faded to silence.</summary>
    public float[] Cut(int length)
    {
        var cut = Samples[..(length * Channels)];
        var fade = cut.Length / 10;
        for (var i = 0; i < fade; i++) cut[^(i + 1)] *= (float)i / fade;
        return cut;
    }
}
