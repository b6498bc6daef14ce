namespace Hemline.Game.Runway.ShopFloor;

/// <summary>A wall that hides while it stands between the camera and the avatar, or has the camera of the cabin behind it.</summary>
public sealed class Wall(MeshRenderer render) : Component
{
    public MeshRenderer render { get; } = render;

    protected override void OnUpdate()
    {
        var rig = CameraController.ins;
        var isWalledOff = render.Cover is { } cover && rig.IsWalledOffBy(cover.Transformed(Node.WorldMatrix));
        render.Enabled = !rig.IsBlockedBy(Node) && !isWalledOff;
    }
}
