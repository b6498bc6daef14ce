/*
 * Makes a layer sample by sample, in mono. Play works out the pitch at each instant, moves a phase
 * between 0 and 1 on by it, and has Tone turn the phase into a wave, or filters noise instead.
 * Attack, decay and release then shape the loudness. Phase, decay and bend carry over, so samples
 * must be made in order.
 */
namespace Hemline.Art.Sound;

/// <summary>Turns one layer of one note into samples.</summary>
internal static class Synthesiser
{
    private const float Tick = 1f / AudioClip.SampleRate;
    private const float VibratoHz = 5.5f;
    private const float VibratoOnset = 0.3f;
    private const float HighestHz = 16000;

    public static float[] Play(Layer layer, float noteHz, float held, Dice dice)
    {
        var samples = new float[StereoBuffer.FramesIn(held + layer.Release)];
        var inTune = layer.Hz ?? noteHz * layer.Ratio;
        // Too high a pitch gives silence of the full length and draws nothing from the dice.
        if (inTune > HighestHz) return samples;

        var filter = new Filter(inTune * (layer.Brightness ?? 1), layer.Resonance);
        // Multiplied in once a sample, each step leaves 1/e, about 37%, after Decay or BendTime
        // seconds. With Bend at 2 the pitch starts an octave up and slides to true.
        var (decayStep, bendStep) = (MathF.Exp(-Tick / layer.Decay), MathF.Exp(-Tick / layer.BendTime));
        float phase = 0, decay = 1, bend = layer.Bend - 1;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            var hz = inTune * (1 + bend + Wobble(layer.Vibrato, time));
            if (layer.Bend != 1) filter.Tune(hz * (layer.Brightness ?? 1));
            phase = (phase + hz * Tick) % 1;

            var value = layer.Wave == Waveform.Noise ? filter.Band(dice.Range(-1, 1)) : Tone(layer.Wave, phase, hz * Tick);
            if (layer is { Wave: not Waveform.Noise, Brightness: not null }) value = filter.Low(value);

            var rise = Math.Min(1, time / layer.Attack);
            var fall = Math.Min(1, (samples.Length - 1 - i) * Tick / layer.Release);
            samples[i] = value * layer.Gain * rise * float.Lerp(layer.Sustain, 1, decay) * fall * fall;
            decay = Fade(decay, decayStep);
            bend = Fade(bend, bendStep);
        }

        return samples;
    }

    /// <summary>Stops at zero, because arithmetic on vanishingly small numbers is slow.</summary>
    private static float Fade(float value, float step) => Math.Abs(value) < 1e-6f ? 0 : value * step;

    private static float Wobble(float depth, float time) =>
        depth == 0 ? 0 : depth * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHz * time);

    private static float Tone(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    /// <summary>The jump is rounded over two samples; a sharp one would add tones that are out of tune.</summary>
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        // Step is the phase covered in one sample, so this is above zero only within a sample of
        // the jump. At phase 0 the ramp is -1 and closeness 1, which gives 0, the middle of the
        // jump.
        var closeness = Math.Max(0, 1 - Math.Min(phase, 1 - phase) / step);
        return ramp - Math.Sign(ramp) * closeness * closeness;
    }
}
