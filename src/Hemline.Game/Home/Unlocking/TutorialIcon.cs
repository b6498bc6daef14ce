namespace Hemline.Game.Home.Unlocking;

/// <summary>Keeps an icon outside the holder for the one visit whose first hint points at it.</summary>
public sealed class TutorialIcon(CodeNameKeyId code) : Component
{
    protected override void OnStart() =>
        Node.Active = !HomeDecorManager.instance.HasSeen(HomeStep.Unlock) && !GroupItem.CheckGroupIsActive(code);
}
