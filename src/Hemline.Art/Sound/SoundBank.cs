/*
 * Loads the instruments first, since both score files are resolved against them, then turns each
 * named score into a clip. Notation is parsed during construction, while the clip receives the
 * rendering as a delegate. Music and Effect then search those lists by exact name and throw a
 * ContentException when nothing matches.
 */
namespace Hemline.Art.Sound;

/// <summary>The game's tunes and effects by name, read from their scores. Their levels are already balanced.</summary>
public sealed class SoundBank
{
    private const string InstrumentsFile = "sound/instruments.json";
    private const string MusicFile = "sound/music.json";
    private const string EffectsFile = "sound/effects.json";

    /// <summary>
    /// Built on first use, once even if threads race; a load that throws is remembered, and later
    /// reads throw the same exception.
    /// </summary>
    private static readonly Lazy<SoundBank> shipped = new(() => new SoundBank(ContentFolder.Shipped));

    public SoundBank(ContentFolder content)
    {
        var instruments = content.ReadJson<Dictionary<string, Layer[]>>(InstrumentsFile);
        Tunes = Read(content, MusicFile, instruments);
        Effects = Read(content, EffectsFile, instruments);
    }

    public static SoundBank Shipped => shipped.Value;

    public IReadOnlyList<AudioClip> Tunes { get; }
    public IReadOnlyList<AudioClip> Effects { get; }

    public AudioClip Music(string name) => Find(Tunes, name, MusicFile);

    public AudioClip Effect(string name) => Find(Effects, name, EffectsFile);

    private static AudioClip Find(IReadOnlyList<AudioClip> clips, string name, string file) =>
        clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ContentException(file, $"there is no '{name}'");

    private static List<AudioClip> Read(ContentFolder content, string file, Dictionary<string, Layer[]> instruments)
    {
        var clips = new List<AudioClip>();
        foreach (var (name, score) in content.ReadJson<Dictionary<string, Score>>(file))
        {
            try
            {
                // The constructor reads every note here, so an unknown instrument, chord or phrase
                // is rethrown with its file and score name.
                var performance = new Performance(score, instruments);
                clips.Add(new AudioClip(name, performance.Frames, performance.Render));
            }
            catch (FormatException fault)
            {
                throw new ContentException(file, $"in '{name}': {fault.Message}", fault);
            }
        }

        return clips;
    }
}
