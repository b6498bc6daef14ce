using Hemline.Art.Figure;

namespace Hemline.Game.Home.Figures;

/// <summary>Hangs a held figure from the pointer by her waist, and fits her collider to her pose.</summary>
public sealed class CarriedDoll(Doll doll, CharacterDecor character, BoxCollider collider) : Component
{
    /// <summary>How far below her node she hangs at most. The node rides just above the pointer.</summary>
    private const float LongestHang = 13;

    private const float Girth = 2.6f;

    private MeshRenderer[] meshes = [];
    private bool wasHeld;
    private bool? wasInLineUp;

    private bool IsSeated => character.itemStaticJoint is not null;

    protected override void OnStart()
    {
        meshes = [.. doll.Root.FindBelow<MeshRenderer>()];
        doll.Animator.Play("Idle");
    }

    protected override void OnLateUpdate()
    {
        var isHeld = Node.Layer == Layers.IgnoreRaycast;
        if (isHeld) Hang();
        else if (wasHeld) Straighten();
        wasHeld = isHeld;

        doll.Shadow.Get<MeshRenderer>().Enabled = !isHeld && !IsSeated;
        FitCollider();
        ChooseDetail();
    }

    // Eight stand small in the line-up at once. In the room she is seen close by, and coarse cloth would show her knees through it.
    private void ChooseDetail()
    {
        var isInLineUp = Node.FindAbove<GroupCharacter>() is not null;
        if (isInLineUp == wasInLineUp) return;

        foreach (var mesh in meshes) mesh.DistantBelow = isInLineUp ? float.PositiveInfinity : 0;
        wasInLineUp = isInLineUp;
    }

    private void Hang()
    {
        if (!wasHeld) doll.Root.KillTweens();
        doll.Root.LocalPosition = -Vector3.UnitY * Math.Clamp(Node.Position.Y - 1, 0, LongestHang);
    }

    // Over the same time as her node's own move, so that the two add up to one.
    private void Straighten()
    {
        if (Node.FindAbove<GroupCharacter>() is not null) doll.Root.LocalPosition = Vector3.Zero;
        else doll.Root.TweenLocalPosition(Vector3.Zero, IsSeated ? CharacterDecor.SnapTime : CharacterDecor.DropTime);
    }

    private void FitCollider()
    {
        var shin = Vector3.UnitY * Girth;
        var body = Bounds.Empty.Including(Local(doll.Hat)).Including(Local(doll.LeftFoot) + shin).Including(Local(doll.RightFoot) + shin)
            .Expanded(Girth);
        (collider.Center, collider.Size) = (body.Center, body.Size);
    }

    private Vector3 Local(Node part) => Node.ToLocal(part.Position);
}
