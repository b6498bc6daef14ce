namespace Hemline.Engine.Audio;

/// <summary>Plays clips, on real time. It falls silent when it is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>The speed of the sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From 0 to 1. It also changes the sounds that are already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var voice in voices) voice.SetVolume(field);
        }
    } = 1;

    /// <summary>Whether any of its sounds is under way, even at volume 0.</summary>
    public bool IsPlaying => voices.Count > 0;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what the last call started.</summary>
    public void Play()
    {
        if (main is not null && voices.Remove(main)) main.Stop();
        main = Clip is null ? null : Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loops: false);

    public void Stop()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
    }

    protected internal override void OnActivate() => World.Audio.Sources.Add(this);

    protected internal override void OnDeactivate()
    {
        Stop();
        World.Audio.Sources.Remove(this);
    }

    internal void Advance()
    {
        foreach (var voice in voices)
            if (World.Audio.HasBegun(voice)) voice.Advance(Time.RealDelta);
        voices.RemoveAll(static voice => voice.IsOver);
    }

    private Voice? Start(AudioClip clip, bool loops)
    {
        if (!IsActive) return null;

        var voice = World.Audio.Start(clip, Volume, Pitch, loops);
        voices.Add(voice);
        return voice;
    }
}
