namespace Hemline.Art.Sound;

/// <summary>A room's echo: damped echoes in parallel, then smeared so that no single one is heard.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;

    /// <summary>The right ear's delays are longer by this many samples, which makes the room wide.</summary>
    private const int Spread = 37;

    private static readonly int[] EchoDelays = [1153, 1327, 1487, 1663, 1811];
    private static readonly int[] SmearDelays = [541, 211];

    /// <summary>Adds the echo of what was sent to the room to the mix.</summary>
    public static void Add(StereoBuffer sent, StereoBuffer mix)
    {
        for (var channel = 0; channel < AudioClip.Channels; channel++)
        {
            var wet = new float[sent.Samples.Length / AudioClip.Channels];
            foreach (var delay in EchoDelays) Echo(sent.Samples, channel, wet, delay + channel * Spread);
            foreach (var delay in SmearDelays) Diffuse(wet, delay + channel * Spread);
            for (var i = 0; i < wet.Length; i++) mix.Samples[i * AudioClip.Channels + channel] += wet[i] / EchoDelays.Length;
        }
    }

    private static void Echo(float[] dry, int channel, float[] wet, int delay)
    {
        var line = new float[delay];
        float dulled = 0;
        for (var i = 0; i < wet.Length; i++)
        {
            ref var slot = ref line[i % delay];
            wet[i] += slot;
            dulled = float.Lerp(slot, dulled, Damping);
            slot = dry[i * AudioClip.Channels + channel] + dulled * Feedback;
        }
    }

    private static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var output = slot - Smear * wet[i];
            slot = wet[i] + Smear * output;
            wet[i] = output;
        }
    }
}
