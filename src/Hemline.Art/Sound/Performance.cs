namespace Hemline.Art.Sound;

/// <summary>Plays a score through its instruments, into samples.</summary>
internal sealed class Performance
{
    /// <summary>The seconds that the last notes and their echo may ring on for.</summary>
    private const float RingOut = 4;

    /// <summary>One burst of noise repeated quickly is heard as a buzz, so drums take turns among several.</summary>
    private const int NoiseTakes = 7;

    private readonly Score score;
    private readonly (ScorePart Part, Layer[] Instrument, List<Note> Notes)[] parts;

    /// <summary>Reads the whole score at once, so that a fault in it is found without playing it.</summary>
    public Performance(Score score, IReadOnlyDictionary<string, Layer[]> instruments)
    {
        this.score = score;
        parts = [.. score.Parts.Select(part => (part, Find(part.Instrument), Notation.Read(score, part)))];

        Layer[] Find(string name) => instruments.GetValueOrDefault(name) ?? throw new FormatException($"No instrument '{name}'.");
    }

    public int Frames => StereoBuffer.FramesIn(score.SecondsIn(score.Beats));

    public float[] Render()
    {
        var dice = new Dice(Frames);
        var length = Frames + (score.Loops ? StereoBuffer.FramesIn(RingOut) : 0);
        var (mix, room) = (new StereoBuffer(length), new StereoBuffer(length));
        foreach (var (part, instrument, notes) in parts)
            Play(part, instrument, part.Players > 1 ? Crowd(notes, part.Players, dice) : notes, mix, room, dice);
        Reverb.Add(room, mix);

        var samples = score.Loops ? mix.Loop(Frames) : mix.Cut(Frames);
        var scale = score.Peak / samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
        return samples;
    }

    private void Play(ScorePart part, Layer[] instrument, IEnumerable<Note> notes, StereoBuffer mix, StereoBuffer room, Dice dice)
    {
        // A tune has few different notes, so each is synthesised once and then copied.
        var takes = instrument.Any(layer => layer.Wave == Waveform.Noise) ? NoiseTakes : 1;
        foreach (var alike in notes.Index().GroupBy(note => (note.Item.Pitch, note.Item.Beats, note.Index % takes), note => note.Item))
        {
            var hz = 440 * MathF.Pow(2, (alike.Key.Pitch - 69) / 12);
            foreach (var layer in instrument)
            {
                var samples = Synthesiser.Play(layer, hz, score.SecondsIn(alike.Key.Beats), dice);
                foreach (var note in alike)
                {
                    var start = score.SecondsIn(note.Beat) + layer.Delay;
                    var (gain, pan) = (part.Gain * note.Force, part.Pan + note.Pan + layer.Pan);
                    mix.Add(samples, start, gain, pan);
                    if (part.Room > 0) room.Add(samples, start, gain * part.Room, pan);
                }
            }
        }
    }

    /// <summary>Everyone joins in a little late, keeps their own pace and tires, so the crowd swells and then thins out.</summary>
    private static IEnumerable<Note> Crowd(List<Note> notes, int players, Dice dice)
    {
        var start = notes[0].Beat;
        for (var player = 0; player < players; player++)
        {
            var (delay, pace) = (dice.Range(0, 0.45f), dice.Range(0.62f, 1));
            var (pitch, force, pan) = (dice.Range(-7, 7), dice.Range(0.35f, 1), dice.Range(-0.9f, 0.9f));
            foreach (var note in notes)
            {
                var beat = start + delay + (note.Beat - start) * pace + dice.Range(0, 0.03f);
                yield return new Note(beat, note.Beats, note.Pitch + pitch + dice.Range(-1, 1), note.Force * force, pan);
            }
        }
    }
}
