namespace Hemline.Game.Home.Hud;

/// <summary>The cover that lifts as the house appears, and comes down again for the way back.</summary>
public sealed class FadeLoader : Widget
{
    private const float FadeInTime = 0.6f;

    /// <summary>The main scene is there within a few frames, so there is no time for a slower fade.</summary>
    private const float FadeOutTime = 0.04f;

    private readonly Widget bgIn, bgOut;
    private Tween? animator;

    public FadeLoader()
    {
        this.Stretched();
        bgIn = this.Add(new FadeCover()).Named("ScreenFade_In").Hidden();
        bgOut = this.Add(new FadeCover()).Named("ScreenFade_Out").Hidden();
    }

    /// <summary>What catches the pointer while the main scene loads.</summary>
    public Widget bgImage => this;

    public void PlayFadeInLoader()
    {
        (bgIn.Visible, bgIn.Alpha) = (true, 1);
        animator = bgIn.TweenAlpha(0, FadeInTime).After(0.15f).OnRealTime().Then(() => bgIn.Visible = false);
    }

    public void PlayFadeOutLoader()
    {
        animator?.Kill();
        (bgOut.Visible, bgOut.Alpha, bgImage.BlocksPointer) = (true, 0, true);
        animator = bgOut.TweenAlpha(1, FadeOutTime).OnRealTime();
    }

    protected override void OnActivate() => PlayFadeInLoader();
}
