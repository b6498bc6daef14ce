namespace Hemline.Game.Home.Handling;

/// <summary>Finds what the pointer is on.</summary>
internal static class PointerRays
{
    /// <summary>The first collider under the pointer as a camera sees it. A camera that is off sees nothing.</summary>
    public static RayHit? Pick(this Camera camera, int layers = Layers.Default) =>
        camera.IsActive ? World.Current.Physics.Raycast(camera.ScreenToRay(World.Current.Input.Pointer), layers) : null;
}
