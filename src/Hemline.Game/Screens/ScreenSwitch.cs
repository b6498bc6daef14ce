namespace Hemline.Game.Screens;

/// <summary>Covers the screen for three seconds, and runs an action while nothing of it can be seen or pressed.</summary>
public sealed class ScreenSwitch(Widget group) : SceneSingleton<ScreenSwitch>
{
    private const float FadeTime = 0.5f;
    private const float CoveredTime = 2;

    public bool doBlock { get; private set; }

    /// <summary>While a fade runs, another is dropped, and so is its action.</summary>
    public void ShowOn(Action? c)
    {
        if (doBlock) return;
        doBlock = true;
        group.KillTweens();
        (group.Alpha, group.BlocksPointer) = (0, true);
        group.TweenAlpha(1, FadeTime).Eased(Ease.Linear).Then(() =>
        {
            Log.Guard(c);
            group.KillTweens();
            group.TweenAlpha(0, FadeTime).Eased(Ease.Linear).After(CoveredTime).Then(() => doBlock = group.BlocksPointer = false);
        });
    }
}
