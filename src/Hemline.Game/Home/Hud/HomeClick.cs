namespace Hemline.Game.Home.Hud;

/// <summary>The sound of the house's buttons.</summary>
internal static class HomeClick
{
    public static void Play() => AudioManager.instance.Play(ClipNameConst.OnClickButton);

    /// <summary>A handler that plays the click first.</summary>
    public static Action Then(Action handler) => () =>
    {
        Play();
        handler();
    };
}
