namespace Hemline.Tools.Soak.Checks;

/// <summary>The camera that follows the avatar on the shop floor never stands in a prop that shows, nor within a few
/// centimetres of one: props on the floor make way for it.</summary>
/// <remarks>The props are all that the shop holds but its hall, its walls and its door, which are the building, and hide, if at
/// all, in ways of their own.</remarks>
internal sealed class PropClearanceCheck(TestGame game, Progress progress) : ICheck
{
    private const float Clearance = 0.05f;

    /// <summary>Shelves are restocked and props built at a level's start, so the list is renewed from time to time.</summary>
    private const int FramesBetweenCensus = 60;

    private readonly List<MeshRenderer> props = [];
    private Node? shop;
    private MeshRenderer? holdingBefore;

    public string? FindFault()
    {
        if (!IsFollowingOnTheFloor(out var camera))
        {
            holdingBefore = null;
            return null;
        }

        if (shop is not { IsDestroyed: false } || game.World.Time.Frame % FramesBetweenCensus == 0) TakeCensus();

        // The props decide before the avatar and the camera move in a frame, so a prop may show for one frame with the camera in it.
        MeshRenderer? holding = null;
        foreach (var prop in props)
            if (prop is { IsActive: true, IsDestroyed: false } && IsWithin(prop, camera)) holding = prop;

        var fault = holding is not null && holding == holdingBefore;
        holdingBefore = holding;
        return fault ? $"The camera that follows the avatar stands in '{holding!.Node}', which shows." : null;
    }

    private bool IsFollowingOnTheFloor(out Vector3 camera)
    {
        camera = default;
        if (progress.Stage != Stage.Level || !UIManager.Exists() || !CameraController.Exists()) return false;
        if (UIManager.ins.canvasGameplay is not { Visible: true, IsShopping: true }) return false;

        // Not on its glides round her, when the cabin's near plane cuts away what the camera swings through.
        var rig = CameraController.ins;
        camera = rig.cam.Node.Position;
        return rig.camHolder.Parent == game.Avatar.Node && rig.cam.Node.LocalPosition == rig.mainCamStat.pos && !rig.IsInCabin;
    }

    private static bool IsWithin(MeshRenderer prop, Vector3 point)
    {
        var box = prop.Mesh.Bounds;
        var away = Vector3.Abs(prop.Node.ToLocal(point) - box.Center) - box.Size / 2;
        return MathF.Max(away.X, MathF.Max(away.Y, away.Z)) < Clearance;
    }

    private void TakeCensus()
    {
        props.Clear();
        shop = null;
        foreach (var node in game.World.Scenes.Root.Children)
            if (node.Name == "Shop Zone") shop = node;
        if (shop is not null) Gather(shop);

        void Gather(Node node)
        {
            if (node.Name == "Hall" || node.Find<Wall>() is not null || node.Find<NavDoor>() is not null) return;
            foreach (var component in node.Components)
                if (component is MeshRenderer mesh) props.Add(mesh);
            foreach (var child in node.Children) Gather(child);
        }
    }
}
