namespace Hemline.Game.Home;

/// <summary>A named effect, with a source of its own.</summary>
public sealed record Sound(string clipName, AudioClip clip, float volume = 1, float pitch = 1, bool loop = false)
{
    public AudioSource source { get; } = new() { Clip = clip, Volume = volume, Pitch = pitch, Loop = loop };
}

/// <summary>The house's audio: a playlist that goes round, and effects played by name.</summary>
public sealed class AudioManager(AudioSource music, IReadOnlyList<AudioClip> options, Sound[] sounds) : Component
{
    private static readonly WorldLocal<AudioManager?> registered = new(() => null);

    public static AudioManager instance => registered.Value!;

    public AudioSource music { get; } = music;
    public Sound[] sounds { get; } = sounds;
    public int nowPlayingIndex { get; private set; }

    public void Play(string clipName)
    {
        // The house obeys the sound switch like the level, or a player who switched sounds off would hear them in the house.
        if (!CanvasSetting.isSound) return;
        if (Array.Find(sounds, sound => sound.clipName == clipName) is { } match) match.source.Play();
        else Log.Warning($"Sound: {clipName} not found!");
    }

    public void ChangeSong(int songPicked)
    {
        if (FeelingManager.Exists()) FeelingManager.ins.BackgroundSound.Stop();
        music.Clip = options[songPicked];
        music.Play();
        World.Audio.Preload(options[(songPicked + 1) % options.Count]);
    }

    public void SetVolumeMusic(bool isOn) => music.Volume = isOn ? 1 : 0;

    public void SetVolumeSound(bool isOn)
    {
        foreach (var sound in sounds) sound.source.Volume = isOn ? sound.volume : 0;
    }

    protected override void OnCreate()
    {
        if (!registered.Value.IsAlive()) registered.Value = this;
        foreach (var sound in sounds)
        {
            Node.Add(sound.source);
            World.Audio.Preload(sound.clip);
        }
    }

    protected override void OnStart() => ChangeSong(nowPlayingIndex);

    protected override void OnUpdate()
    {
        if (music.IsPlaying) return;
        nowPlayingIndex = (nowPlayingIndex + 1) % options.Count;
        ChangeSong(nowPlayingIndex);
    }
}
