namespace Hemline.Engine.Audio;

/// <summary>One playing of a clip. The game's thread starts and stops it; the device's thread reads its samples.</summary>
internal sealed class Voice(AudioClip clip, float volume, float pitch, bool loops)
{
    /// <summary>A change of volume is spread over about 10 ms, since a jump would click.</summary>
    private const float GainStep = 100f / AudioClip.SampleRate;

    private volatile float volume = volume;
    private volatile bool isStopped;
    private float gain = volume;
    private double cursor;
    private float elapsed;

    public AudioClip Clip => clip;

    /// <summary>Whether it has had its time by the game's clock, which does not depend on any device.</summary>
    public bool IsOver => !loops && elapsed >= clip.Seconds;

    public void Advance(float seconds) => elapsed += seconds * pitch;

    public void SetVolume(float value) => volume = value;

    public void Stop() => isStopped = true;

    /// <summary>Adds the next samples to the output, and tells whether more will follow.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.IsReady) return !isStopped;

        var samples = clip.Samples;
        var target = isStopped ? 0 : volume;
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            if (cursor >= clip.Frames)
            {
                if (!loops) return false;
                cursor -= clip.Frames;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var frame = (int)cursor;
            var before = frame * AudioClip.Channels;
            var after = (frame + 1) % clip.Frames * AudioClip.Channels;
            for (var channel = 0; channel < AudioClip.Channels; channel++)
                output[i + channel] += gain * float.Lerp(AudioClip.Level(samples[before + channel]), AudioClip.Level(samples[after + channel]),
                    (float)(cursor - frame));
            cursor += pitch;
        }

        return !isStopped || gain > 0;
    }
}
