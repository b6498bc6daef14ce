namespace Hemline.Game.Home.Handling;

/// <summary>Slides the camera rig along the house: by a swipe, or by carrying something to the window's edge.</summary>
/// <param name="camLimit">The least and the greatest X of the rig.</param>
public sealed class CameraMove(RaycastTargetController raycastTargetController, Vector2 camLimit) : Component
{
    private const float panSpeed = 10;
    private const float panBoderThinckness = 50;

    /// <summary>The pointer axis at one window height a second; at this the middle of a room keeps up with the pointer.</summary>
    private const float AxisSensitivity = 1.25f;

    private bool isPointerOverGameObjec;

    private static float PointerAxis => World.Input.PointerDelta.X / World.ScreenSize.Y / Time.RealDelta * AxisSensitivity;

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.WasPointerPressed) isPointerOverGameObjec = World.Ui.IsPointerOverUi;
        if (!input.IsPointerDown || !HomeDecorManager.instance.HasSeen(HomeStep.MoveCharacter)) return;

        if (raycastTargetController.onDrag || isPointerOverGameObjec)
        {
            if (input.Pointer.X >= World.ScreenSize.X - panBoderThinckness) Pan(10);
            if (input.Pointer.X <= panBoderThinckness) Pan(-10);
        }
        else if (input.PointerDelta.X != 0 && Time.RealDelta > 0)
        {
            Pan(-4 * PointerAxis);
            HomeDecorManager.instance.OnCompleteTutorialStep(HomeStep.Slide, HomeStep.Slide);
        }
    }

    private void Pan(float factor) =>
        Node.Position = Node.Position with { X = Math.Clamp(Node.Position.X + factor * panSpeed * Time.Delta, camLimit.X, camLimit.Y) };
}
