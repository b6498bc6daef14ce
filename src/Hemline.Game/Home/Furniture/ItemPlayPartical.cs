namespace Hemline.Game.Home.Furniture;

/// <summary>The particles of a tap, a kettle or a toy.</summary>
public sealed class ItemPlayPartical(ParticleEmitter particale) : Component
{
    public void PlayPartical() => particale.Play();

    public void StopPartical() => particale.Stop();

    public void PlayFor(float seconds)
    {
        PlayPartical();
        this.KillTweens();
        Tween.DelayedCall(this, seconds, StopPartical);
    }
}
