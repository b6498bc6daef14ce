namespace Hemline.Game.Runway.ShopFloor;

/// <summary>One of a line of arrows that stream towards their parent. Only those between it and the avatar show.</summary>
public sealed class Arrow(WorldSprite spr) : Component
{
    private const float Speed = 2;

    public WorldSprite spr { get; } = spr;

    protected override void OnUpdate()
    {
        if (Node.Parent is not { Position: var target }) return;
        Node.LookAt(target);
        Node.Position += Node.Forward * Speed * Time.Delta;

        var distance = Vector3.Distance(Node.Position, target);
        if (distance < 1) Node.LocalPosition = Vector3.UnitZ;
        spr.Enabled = distance <= Vector3.Distance(PlayerController.m_Instance.Node.Position, target);
    }
}
