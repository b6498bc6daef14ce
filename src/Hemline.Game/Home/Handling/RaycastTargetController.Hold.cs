namespace Hemline.Game.Home.Handling;

public sealed partial class RaycastTargetController
{
    private const float FollowTime = 0.1f;

    public Vector3 SetPostisionItemDecor(Vector3 point, Vector3 direction) => bounds.SetPostisionItemDecor(point, direction, Node.Position);

    public Vector3 GetMouseWoldPosDragItem(Vector3 point) => bounds.GetMouseWoldPosDragItem(point, boundSizeItem);

    private void Hold()
    {
        if (Point(~layerIgnoreRaycast) is { } hit)
        {
            if (itemSellected is { } item && !HoldThing(item, hit)) return;
            if (characterSellected is { } character) HoldCharacter(character, hit);
        }

        if (beingDragged || !onDrag || !HasPointerMoved()) return;
        beingDragged = true;
        itemSellected?.RandomRotation();
    }

    /// <summary>Returns false where a wall stands between the thing and the area behind it.</summary>
    private bool HoldThing(ItemDecor item, RayHit hit)
    {
        if (beingDragged)
        {
            Carry(item.Node, hit);
            OnDragItemDecor?.Invoke();
        }

        if (hit.Node.Find<ItemStatic>() is { } furniture)
        {
            OnEnterItemStatic(furniture);
            return true;
        }

        // A thing already inside an area sees none behind it. The release would use the one under the pointer, so that is previewed.
        var onwards = pointerRay with { Origin = item.Node.Position + Vector3.UnitY * 0.1f };
        if ((AreaAt(hit) ?? AreaAt(World.Physics.Raycast(onwards, layerAreaJoint))) is not { } area)
        {
            OnDeTargetItemStatic();
            OnDeTargetAreaJoint();
            return true;
        }

        if (area.Node != hit.Node && IsWall(World.Physics.Raycast(onwards))) return false;
        if (area != areaJointTarget) OnTriggerAreaJoint(area);
        return true;
    }

    private void HoldCharacter(CharacterDecor character, RayHit hit)
    {
        // Her own body is left out: it would hide the very seat that she is carried to.
        if (Point(~(layerAreaJoint | layerIgnoreRaycast)) is not { } solid) return;
        if (solid.Node.Find<ItemStatic>() is { } furniture) OnEnterItemStatic(furniture);
        else OnDeTargetItemStatic();
        Carry(character.Node, hit);
        OnDragCharacter?.Invoke();
    }

    private void Carry(Node held, RayHit hit) =>
        held.TweenPosition(GetMouseWoldPosDragItem(SetPostisionItemDecor(hit.Point, pointerRay.Direction)), FollowTime);

    // A quick hand leaves a small thing within one frame, and then meets none of these.
    private bool HasPointerMoved() =>
        (Point(layerIgnoreRaycast) ?? Point(layerAreaJoint) ?? Point(layerCharacter))?.Point != startPostisionItemDecor;
}
