/*
 * Filters a signal one sample at a time; Low and Band both advance the same stored state, so call
 * just one of them per sample.
 */
namespace Hemline.Art.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency slides.</summary>
internal struct Filter
{
    private readonly float damping;
    private float slope, band, low;

    public Filter(float hz, float resonance)
    {
        damping = 1 / resonance;
        Tune(hz);
    }

    /// <summary>
    /// The cap at 0.45 of the sample rate stops the tangent short of its pole at one half.
    /// </summary>
    public void Tune(float hz) => slope = MathF.Tan(MathF.PI * Math.Min(hz / AudioClip.SampleRate, 0.45f));

    public float Low(float input) => Step(input).Low;

    public float Band(float input) => Step(input).Band;

    private (float Low, float Band) Step(float input)
    {
        var bandOut = (band + slope * (input - low)) / (1 + slope * (slope + damping));
        var lowOut = low + slope * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return (lowOut, bandOut);
    }
}
