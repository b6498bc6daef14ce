namespace Hemline.Game.Runway.ShopFloor;

/// <summary>Fades the badges over the shelves, prices and ad marks, where a control over the scene covers them: the
/// movement stick stands over the near corner of the shop floor, where the shelves pass close by. In the cabin's close
/// view they all give way, as the names over the heads do, or they would float beside the avatar being graded.</summary>
public sealed class PriceTags(IReadOnlyList<Shelf> shelves) : Component
{
    private const float GiveWayTime = 0.25f;

    /// <summary>In how many frames every shelf is looked at once: looking for cover is dear, and a fade takes longer.</summary>
    private const int Rounds = 4;

    private readonly float[] yielded = new float[shelves.Count];
    private readonly bool[] covered = new bool[shelves.Count];
    private int round;

    protected override void OnLateUpdate()
    {
        var lens = CameraController.ins.cam;
        var inCabin = CameraController.ins.IsInCabin;
        var step = Time.RealDelta / GiveWayTime;
        round = (round + 1) % Rounds;
        for (var i = 0; i < shelves.Count; i++)
        {
            var badge = shelves[i].Badges;
            var isShown = badge.Node.IsActiveInWorld && badge.Visible;
            if (i % Rounds == round) covered[i] = isShown && HudCover.Covers(lens, badge.Node.Position, shelves[i].BadgeHalfSize);
            var givesWay = isShown && (inCabin || covered[i]);
            yielded[i] = Math.Clamp(yielded[i] + (givesWay ? step : -step), 0, 1);
            badge.Alpha = 1 - yielded[i];
        }
    }
}
