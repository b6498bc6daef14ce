namespace Hemline.Game.Runway;

/// <summary>A sound and how loud it plays; without a clip it is silence.</summary>
public sealed record SoundInfor(AudioClip? clip, float volume = 1);
