/*
 * Decides what a press takes hold of. Press asks in a fixed order: the UI, a figure in the
 * line-up, a figure in the house, then a thing or the wall; after that an area or a piece of
 * furniture may answer. What is picked up lands in itemSellected or characterSellected, which Hold
 * carries and Release clears.
 */
namespace Hemline.Game.Home.Handling;

public sealed partial class RaycastTargetController
{
    public void OnSellectionItem(ItemDecor item)
    {
        // One thing is held at a time; later picks are ignored until the release clears the field.
        if (itemSellected is not null) return;
        (itemSellected, boundSizeItem) = (item, item.size);
        // Hold leaves this layer out of its main ray, so the held thing does not block the view of
        // what is behind it.
        item.ChangeLayer(GameConst.ignoreItemDecorLayer);
    }

    public void OnSellectionCharacter(CharacterDecor character)
    {
        AudioManager.instance.Play(ClipNameConst.SellectionCharacter);
        characterSellected = character;
        character.ResetStateCharacter();
        character.ChangeLayer(GameConst.ignoreItemDecorLayer);
        // The seat is freed while the figure still refers to it; a seat left marked would be
        // refused at the next release.
        character.itemStaticJoint?.isOverSlot = false;
        character.SetItemStaticJoint(null);
    }

    /// <summary>Returns whether the press reached the house.</summary>
    private bool Press()
    {
        HomeDecorManager.instance.OnCompleteTutorialStep(HomeStep.MoveCharacter, HomeStep.MoveCharacter);
        if (World.Ui.IsPointerOverUi) return false;

        if (cameraCharacter.Pick(layerCharacter)?.Node.Find<CharacterDecor>() is { } waiting)
        {
            PullFromLineUp(waiting);
        }
        else if (Point(layerCharacter)?.Node.Find<CharacterDecor>() is { } character)
        {
            OnSellectionCharacter(character);
        }
        else if (Point(~layerAreaJoint) is { } hit)
        {
            // The area ray below sees only areas, so without this stop a press on the wall would
            // take things from an area behind it.
            if (IsWall(hit)) return false;
            PressThing(hit);
        }

        if (AreaAt(Point(layerAreaJoint)) is { } area) PressArea(area);
        else PressFurniture();
        return true;
    }

    private void PullFromLineUp(CharacterDecor character)
    {
        // A line-up that is sliding away gives nobody up.
        if (character.Node.FindAbove<GroupCharacter>() is not { isHide: true } lineUp) return;

        OnSellectionCharacter(character);
        lineUp.TakeCharacterOnGroup(character);
        // Puts her where the pointer meets the house, one unit up; without a hit she stays where
        // she is.
        if (Point(Layers.Default) is { } hit) character.Node.Position = hit.Point + Vector3.UnitY;
    }

    // A thing in a list comes out of its own slot, and any thing of a stack stands for the top one.
    private void PressThing(RayHit hit)
    {
        if (hit.Node.Find<ItemDecor>() is not { } item) return;
        // HasPointerMoved compares with this point, so the drag begins only once the pointer's hit
        // differs from it.
        startPostisionItemDecor = hit.Point;
        PickUp(item.Area?.TakeItemDecoreInToStackBound(item) ?? item);
    }

    private void PressArea(AreaTriggerJoint area)
    {
        if (itemSellected is null && characterSellected is null && area.TakeItemDecoreInToStackBound(null) is { } top) PickUp(top);
    }

    // This only keeps the view from sliding; the furniture hears of the press through FurniturePointer.
    private void PressFurniture()
    {
        if (onDrag || Point(layerItemStatic)?.Node.Find<ItemStatic>() is not { } furniture) return;
        // Setting beingDragged makes onDrag true, which limits CameraMove to panning at the
        // window's edges.
        if (furniture.CheckPersistentEventToCalling()) (itemStaticTarget, beingDragged) = (furniture, true);
    }

    private void PickUp(ItemDecor item)
    {
        OnSellectionItem(item);
        item.PickedUp();
    }
}
