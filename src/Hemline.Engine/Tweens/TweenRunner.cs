/*
 * Holds the running tweens and advances them once per Step; killing only marks a tween, and the
 * sweep at the end of Step removes it.
 */
namespace Hemline.Engine.Tweens;

/// <summary>Steps the tweens oldest first, so that where two overlap the newer writes last.</summary>
public sealed class TweenRunner(GameTime time)
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(IMortal target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target) tween.Kill();
    }

    internal void Step()
    {
        // The count is fixed beforehand, so a tween added by a completion callback takes its first
        // step in the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Step(time);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
