namespace Hemline.Game.Runway.ShopFloor;

/// <summary>Fades the badges over the shelves, prices and ad marks, where a control over the scene covers them: the
/// movement stick stands over the near corner of the shop floor, where the shelves pass close by.</summary>
public sealed class PriceTags(IReadOnlyList<Shelf> shelves) : Component
{
    private const float GiveWayTime = 0.25f;

    private readonly float[] yielded = new float[shelves.Count];

    protected override void OnLateUpdate()
    {
        var lens = CameraController.ins.cam;
        var step = Time.RealDelta / GiveWayTime;
        for (var i = 0; i < shelves.Count; i++)
        {
            var (badge, halfSize) = (shelves[i].Badges, shelves[i].BadgeHalfSize);
            var givesWay = badge.Node.IsActiveInWorld && badge.Visible && HudCover.Covers(lens, badge.Node.Position, halfSize);
            yielded[i] = Math.Clamp(yielded[i] + (givesWay ? step : -step), 0, 1);
            badge.Alpha = 1 - yielded[i];
        }
    }
}
