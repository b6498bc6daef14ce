/*
 * Runs the fitting room. Opening refreshes the coins and schedules GradeOutfit, which marks and
 * reveals the cards; closing hides them for the next visit. Exit undoes what the way in changed,
 * such as the camera and joysticks, and opens the gameplay screen again.
 */
namespace Hemline.Game.Screens.Shopping;

/// <summary>The fitting room: it grades each worn item against the theme.</summary>
public sealed partial class CanvasCabin : ShoppingScreen
{
    public override void OnOpen()
    {
        base.OnOpen();
        goldTxt.SetNumber(Profile.coin);
        Timer.Schedule(this, 0.5f, GradeOutfit);
    }

    public override void OnClose()
    {
        base.OnClose();
        // Otherwise the next opening would show the old marks until its grading runs half a second
        // later.
        foreach (var group in groups) group.Visible = false;
    }

    public void OnClickSetting() => OpenByClick(CanvasID.CanvasSetting);

    public void OnExitClick()
    {
        PlayClick();
        CameraController.ins.SetCamGameplayBack();
        EnemyManager.ins.ContinueAllenemy();
        Registry.ShowJoysticks(true);
        OnClose();
        Registry.OpenCanvas(CanvasID.CanvasGameplay);
        AdController.ins.ShowInter(1);
        if (Profile.playTime == 1) GoogleAnalyticsManager.Checkpoint(6);
    }

    private void GradeOutfit()
    {
        var player = PlayerController.m_Instance;
        foreach (var group in groups)
        {
            var item = player.Worn(group.Kind);
            // An empty slot is sorted out first, so only a worn item is compared with the theme.
            group.Mark = item.IsNone ? CabinMark.Empty : MapManager.ins.IsPerfect(item) ? CabinMark.Perfect : CabinMark.NotBad;
            group.Visible = true;
        }

        // Must follow the loop, which has just made every card visible.
        groupDress.Visible = player.dressType != FullDressType.None;
        groupShirt.Visible = groupSkirt.Visible = !groupDress.Visible;
    }
}
