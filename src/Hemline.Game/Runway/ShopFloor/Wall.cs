namespace Hemline.Game.Runway.ShopFloor;

/// <summary>A wall that hides while it stands between the camera and the avatar.</summary>
public sealed class Wall(MeshRenderer render) : Component
{
    public MeshRenderer render { get; } = render;

    protected override void OnUpdate() => render.Enabled = !CameraController.ins.IsBlockedBy(Node);
}
