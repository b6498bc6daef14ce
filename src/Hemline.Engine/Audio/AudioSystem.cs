namespace Hemline.Engine.Audio;

/// <summary>Keeps the time of a world's sounds, and passes them to a device's mixer if there is one.</summary>
public sealed class AudioSystem(Action<Action> worker)
{
    private Mixer? mixer;

    internal Roster<AudioSource> Sources { get; } = new();

    /// <summary>Called by a host that has a device, before the first frame. Without it, no samples are ever made.</summary>
    public Mixer ConnectDevice() => mixer ??= new Mixer();

    /// <summary>Has a clip's samples made ahead of time, so that its first playing is not late.</summary>
    public void Preload(AudioClip clip)
    {
        if (mixer is not null) clip.Prepare(worker);
    }

    internal Voice Start(AudioClip clip, float volume, float pitch, bool loops)
    {
        var voice = new Voice(clip, volume, pitch, loops);
        Preload(clip);
        mixer?.Add(voice);
        return voice;
    }

    /// <summary>A device starts a sound only once its samples exist, so its time must not run before that.</summary>
    internal bool HasBegun(Voice voice) => mixer is null || voice.Clip.IsReady;

    internal void SetMuted(bool muted) => mixer?.SetMuted(muted);

    internal void Step() => Sources.ForEach(static source => source.Advance());
}
