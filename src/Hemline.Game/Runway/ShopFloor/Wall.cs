namespace Hemline.Game.Runway.ShopFloor;

/// <summary>A wall that hides while it stands between the camera and the avatar, or has the camera of the cabin behind it.</summary>
public sealed class Wall(MeshRenderer render) : Component
{
    private const float Depth = 1.6f, Jambs = 0.6f;

    public MeshRenderer render { get; } = render;

    protected override void OnUpdate()
    {
        var rig = CameraController.ins;
        var isWalledOff = render.Cover is { } cover && rig.IsWalledOffBy(cover.Transformed(Node.WorldMatrix));
        render.Enabled = !rig.IsBlockedBy(Node) && !isWalledOff && !IsScreening(rig);
    }

    // The wall ray looks only straight ahead: beside a doorway, the wall can cover the avatar from a camera that looks
    // through the doorway past her, the more so in a wide window.
    private bool IsScreening(CameraController rig) => render.Cover is { } cover && rig.IsFollowingScreenedBy(Node, Solid(cover));

    /// <summary>The cover with the wall's depth and its ends' jambs: a wall stands out from its middle by its trims, reveals and
    /// panels. A cover may be given from either end, with its corners the wrong way round.</summary>
    private static Bounds Solid(in Bounds cover)
    {
        var size = Vector3.Abs(cover.Size);
        return Bounds.Around(cover.Center, size.X < size.Z ? new(Depth, size.Y, size.Z + Jambs) : new(size.X + Jambs, size.Y, Depth));
    }
}
