/*
 * Plays effects through SoundOne and music through BackgroundSound, two sources that OnStart
 * attaches to the node. With sound switched off an effect is dropped, whereas music keeps its clip
 * cued, so that ContinueBgMusic can start it later. The flying stars also play their arrival sound
 * through PlaySoundOneShot.
 */
using Hemline.Art.Sound;

namespace Hemline.Game.Runway;

/// <summary>The main scene's sounds and music, and the coins, stars and emojis that fly over its screens.</summary>
public sealed partial class FeelingManager : SceneSingleton<FeelingManager>
{
    public SoundInfor clickSound { get; } = Effect("click");
    public SoundInfor bgSound { get; } = Preloaded(SoundBank.Shipped.Music("shop"));
    /// <summary>
    /// Built without Preloaded, as audienceSound is, so creating the manager requests no preload
    /// for it.
    /// </summary>
    public SoundInfor bgWaitingSound { get; } = new(SoundBank.Shipped.Music("waiting"));
    public SoundInfor circleSound { get; } = Effect("pick");
    public SoundInfor timeUpSound { get; } = Effect("time-up");
    public SoundInfor photoSound { get; } = Effect("shutter");
    public SoundInfor audienceSound { get; } = new(SoundBank.Shipped.Effect("audience"));
    public SoundInfor clapSoundPerform { get; } = Effect("applause");
    public SoundInfor voteSound { get; } = Effect("vote");
    public SoundInfor drumSound { get; } = Effect("drum-roll");
    public SoundInfor clapSoundWin { get; } = Effect("ovation");
    public SoundInfor addGoldSound { get; } = Effect("coin");
    public SoundInfor wearFailSound { get; } = Effect("refusal");

    public AudioSource BackgroundSound { get; } = new();
    public AudioSource SoundOne { get; } = new();

    public void PlaySoundOneShot(SoundInfor infor)
    {
        if (!CanvasSetting.isSound || infor.clip is null) return;
        (SoundOne.Clip, SoundOne.Volume) = (infor.clip, infor.volume);
        SoundOne.PlayOneShot(infor.clip);
    }

    /// <summary>Starts music unless some is playing. While music is switched off, it is only cued for when it is switched on.</summary>
    public void PlayBackgroundSound(SoundInfor infor, bool loop)
    {
        // A request made while a track plays is ignored, not queued, so changing the music means
        // stopping the old track first.
        if (infor.clip is null || BackgroundSound.IsPlaying) return;
        (BackgroundSound.Clip, BackgroundSound.Volume, BackgroundSound.Loop) = (infor.clip, infor.volume, loop);
        if (CanvasSetting.isMusic) BackgroundSound.Play();
    }

    public void StopBgMusic() => BackgroundSound.Stop();

    public void ContinueBgMusic() => BackgroundSound.Play();

    /// <summary>Fades the music out and starts the level's own afresh.</summary>
    public void SwitchBgSound() =>
        Tween.To(BackgroundSound, () => BackgroundSound.Volume, volume => BackgroundSound.Volume = volume, end: 0, duration: 1).Then(() =>
        {
            // The stop must come first, or PlayBackgroundSound would return early and leave the
            // old track running at volume 0. That call also restores the volume that the fade
            // brought down.
            StopBgMusic();
            PlayBackgroundSound(bgSound, loop: true);
        });

    protected override void OnStart()
    {
        Node.Add(BackgroundSound);
        Node.Add(SoundOne);
    }

    private static SoundInfor Effect(string name) => Preloaded(SoundBank.Shipped.Effect(name));

    /// <summary>
    /// The property initializers call this, so the preloads are requested during construction,
    /// before OnStart.
    /// </summary>
    private static SoundInfor Preloaded(AudioClip clip)
    {
        World.Audio.Preload(clip);
        return new SoundInfor(clip);
    }
}
