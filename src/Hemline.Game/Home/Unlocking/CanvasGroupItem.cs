/*
 * Handles one unlock icon floating in the house. A press plays the sound, asks GroupCanvas to
 * unlock the group and then reports the tutorial's Unlock step; hiding the icon is left to
 * GroupCanvas.
 */
namespace Hemline.Game.Home.Unlocking;

/// <summary>The icon that hovers where a locked group will stand.</summary>
public sealed class CanvasGroupItem(CodeNameKeyId codeName, GroupCanvas groupCanvas, Button buttonUnlock, Image imageAds) : Component
{
    private const float distance = 2;

    public CodeNameKeyId codeName { get; } = codeName;
    public Button buttonUnlock { get; } = buttonUnlock;
    public Image imageAds { get; } = imageAds;

    /// <summary>
    /// The ad badge shows only for a group whose ad count is above zero.
    /// </summary>
    public void InitCanvasGroupItem() => imageAds.Visible = groupCanvas.GetAdsByCodeName(codeName) > 0;

    public void OnClickButtonUnlock()
    {
        AudioManager.instance.Play(ClipNameConst.UnlockSuccess);
        groupCanvas.UnlockGroupItem(this);
        HomeDecorManager.instance.OnCompleteTutorialStep(HomeStep.Unlock);
    }

    protected override void OnStart()
    {
        buttonUnlock.Clicked += OnClickButtonUnlock;
        InitCanvasGroupItem();
        // Rises by 2 and sinks back without end; the random delay keeps the icons from bobbing
        // together.
        Node.TweenPosition(Axis.Y, Node.Position.Y + distance, 1).Eased(Ease.Linear).Looping(Loop.Yoyo).After(Dice.Value());
    }
}

/// <summary>Marks the button of an unlock icon.</summary>
public sealed class ButtonUnlockGroupItem : Component;
