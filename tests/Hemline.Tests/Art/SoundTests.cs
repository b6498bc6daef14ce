/*
 * Measures the samples of the shipped tunes and effects, and of small scores written for a single
 * test. Levels turns a clip into numbers, and Loudness and LoudestMoment reduce those to one
 * figure for comparison. BankOf writes a one-effect score to a temporary folder, which lets the
 * pitch and error tests choose the instrument and the note.
 */
using Hemline.Art.Sound;

namespace Hemline.Tests.Art;

public sealed class SoundTests
{
    /// <summary>
    /// Samples of the channels are interleaved, so a second of sound takes this many array entries.
    /// </summary>
    private const int SamplesPerSecond = AudioClip.SampleRate * AudioClip.Channels;

    private static SoundBank Bank => SoundBank.Shipped;

    [Fact]
    public void Every_sound_has_its_stated_length_and_neither_clips_nor_clicks() => Assert.All(Bank.Tunes.Concat(Bank.Effects), clip =>
    {
        var samples = Levels(clip);
        Assert.Equal(clip.Frames * AudioClip.Channels, samples.Length);
        // The lower bound catches a silent clip and the upper one keeps headroom below full scale.
        // The average that follows must stay near zero, or the wave would sit off centre.
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.85f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);

        // From the end round to the start must be no bigger a step than those just before it, whether it loops or has faded.
        var usualStep = Enumerable.Range(1, 200).Max(i => Math.Abs(samples[^i] - samples[^(i + AudioClip.Channels)]));
        // Both samples belong to the first channel, since the last frame begins Channels entries
        // from the end.
        Assert.InRange(Math.Abs(samples[0] - samples[^AudioClip.Channels]), 0, usualStep + 0.001f);
    });

    [Fact]
    public void The_shop_tune_rings_on_across_its_seam()
    {
        var samples = Levels(Bank.Music("shop"));
        Assert.True(Loudness(samples[^200..]) > 0.001f);
    }

    [Fact]
    public void Music_sits_under_the_effects()
    {
        var quietestEffect = Bank.Effects.Min(LoudestMoment);
        Assert.All(Bank.Tunes, tune => Assert.InRange(LoudestMoment(tune), 0.05f, quietestEffect));
    }

    /// <summary>
    /// The notes r and 1 are read against the score's F#m chord: 370 Hz is its root, F sharp, and
    /// 277 Hz its fifth, C sharp.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("r", 370)]
    [InlineData("1", 277)]
    public void Written_notes_sound_at_their_pitch(string note, int hz)
    {
        var left = Levels(BankOf("sine", note).Effect("test")).Where((_, i) => i % AudioClip.Channels == 0).ToArray();
        // A sine wave rises through zero once in each cycle, so the count matches the pitch in Hz
        // for a clip of one second. Taking one channel keeps interleaved neighbours from being
        // compared.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.InRange(cycles, hz - 2, hz + 2);
    }

    [Theory]
    [InlineData("kazoo", "A4")]
    [InlineData("sine", "H4")]
    [InlineData("sine", "@chorus")]
    public void A_faulty_score_names_its_file_and_entry(string instrument, string notes) =>
        Assert.StartsWith("sound/effects.json: in 'test'", Assert.Throws<ContentException>(() => BankOf(instrument, notes)).Message);

    private static float[] Levels(AudioClip clip) => Array.ConvertAll(clip.Samples, AudioClip.Level);

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Takes the loudest tenth of a second, so that a short effect is not judged by its quiet tail.
    /// </summary>
    private static float LoudestMoment(AudioClip clip) => Levels(clip).Chunk(SamplesPerSecond / 10).Max(Loudness);

    /// <summary>
    /// A fault must come to light in the SoundBank constructor, because the faulty-score test calls
    /// nothing beyond this method.
    /// </summary>
    private static SoundBank BankOf(string instrument, string notes)
    {
        using var content = new TemporaryFolder();
        content.Write("sound/instruments.json", """{ "sine": [{ "sustain": 1 }] }""");
        content.Write("sound/music.json", "{}");
        content.Write("sound/effects.json", $$"""
            { "test": { "beats": 1, "peak": 0.5, "chords": "F#m",
                "parts": [{ "instrument": "{{instrument}}", "notes": "{{notes}}", "step": 1 }] } }
            """);
        return new SoundBank(new ContentFolder(content.Path));
    }
}
