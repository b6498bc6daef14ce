namespace Hemline.Game.Home.Handling;

/// <summary>Tells furniture of the presses and drags on it.</summary>
/// <remarks>It must run before the pointer loop, which takes a pressed thing out of the rays' way.</remarks>
public sealed class FurniturePointer(Camera mainCamera, Camera cameraCharacter) : Component
{
    private ItemStatic? pressed;
    private ItemStatic? dragged;

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (!input.IsPointerDown) pressed = null;
        if (input.WasPointerPressed && !World.Ui.IsPointerOverUi && cameraCharacter.Pick() is null)
        {
            pressed = FurnitureUnderPointer();
            pressed?.Tap();
        }

        if (pressed is not null && !World.Ui.IsPointerOverUi) (dragged = pressed).Drag();
        if (dragged is null || FurnitureUnderPointer() == dragged) return;

        dragged.onDraging = false;
        dragged = null;
    }

    private ItemStatic? FurnitureUnderPointer() => mainCamera.Pick()?.Node.Find<ItemStatic>();
}
