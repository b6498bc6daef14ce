/*
 * Puts down what is held. The thing goes first, then the figure, and only then are the targets
 * cleared, since both choose their place from them.
 */
namespace Hemline.Game.Home.Handling;

public sealed partial class RaycastTargetController
{
    public void OnDeSellectedItem()
    {
        if (itemSellected is not { } item) return;
        if (areaJointTarget is null && AreaAt(Point(layerAreaJoint)) is { } underPointer) OnTriggerAreaJoint(underPointer);

        // A target may be set even when the area is full or the thing has no sizeBound, so both
        // are checked again; otherwise the thing is simply dropped.
        if (areaJointTarget is { } area && !area.IsOverStackBound() && item.sizeBound > 0)
        {
            area.JointItemDecorInToBound(item);
        }
        else
        {
            item.DeSelectionItem();
            item.ChangeLayer(GameConst.itemDecorLayer);
        }

        itemSellected = null;
    }

    public void OnDeSellectedCharacter()
    {
        if (characterSellected is not { } character) return;

        // Pick gives null while this camera is off, and the choice then falls to the seat or a
        // plain drop.
        if (cameraCharacter.Pick() is { } hit && hit.Node.Find<GroupCharacter>() is { isHide: true } lineUp)
        {
            lineUp.JointCharacterToGroup(character, hit.Point.X);
        }
        else if (itemStaticTarget is { isItemCharacterJoint: true, isOverSlot: false } seat)
        {
            character.SetItemStaticJoint(seat);
            seat.OnJointCharacter(character);
            // Marks the seat as taken until OnSellectionCharacter lifts her out again.
            seat.isOverSlot = true;
        }
        else
        {
            character.DeSelectionCharacter();
        }

        // Back on her own layer, she can be found by the next press.
        character.ChangeLayer(GameConst.characterDecorLayer);
        characterSellected = null;
    }

    private void Release()
    {
        beingDragged = false;
        itemSellected?.LetGo();
        OnDeSellectedItem();
        OnDeSellectedCharacter();
        OnDeTargetItemStatic();
        OnDeTargetAreaJoint();
    }
}
