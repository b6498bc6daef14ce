namespace Hemline.Game.Screens;

/// <summary>A screen: it fills the window, and is open exactly while its node is active.</summary>
public abstract class UICanvas : Widget
{
    protected UICanvas() => this.Stretched().Hidden();

    protected static PlayerData Profile => GameManager.ins.data.playerData;
    protected static RemoteConfigData Tunables => RemoteConfigData.Shared;
    protected static UIManager Registry => UIManager.ins;

    public virtual void OnOpen() => Visible = true;

    public virtual void OnClose() => Visible = false;

    protected static void Play(SoundInfor sound) => FeelingManager.ins.PlaySoundOneShot(sound);

    internal static void PlayClick() => Play(FeelingManager.ins.clickSound);

    /// <summary>While a popup stands in for a screen, the medium rectangle shows in place of that screen and the stick.</summary>
    protected void StandInFor(Widget screen) => Registry.StandIn(this, screen);

    /// <summary>Gives back what this popup stood in for, if it stood in for anything.</summary>
    protected void StandDown() => Registry.StandDown(this);

    protected static void OpenByClick(CanvasID screen)
    {
        PlayClick();
        Registry.OpenCanvas(screen);
    }
}
