namespace Hemline.Game.Runway.Player;

public sealed partial class PlayerController
{
    private Tween? rateUpTween;
    private Tween? rateFadeTween;

    /// <summary>The bubble that judges what was just put on.</summary>
    public required WorldCanvas rateGroup { get; init; }

    public required Node rateRot { get; init; }
    public required Image rateicon { get; init; }
    public required Image rateBg { get; init; }
    public required Label rateTxt { get; init; }

    /// <summary>Lets a bubble rise that says how well the worn item of this kind suits the theme.</summary>
    public void InstantJudge(Item item)
    {
        rateUpTween?.Kill();
        rateFadeTween?.Kill();
        (rateGroup.Node.LocalPosition, rateGroup.Alpha) = (Vector3.UnitY, 1);

        rateicon.Picture = Config.KindIcon(item.itemType);
        (rateBg.Picture, rateTxt.Text) = MapManager.ins.IsPerfect(Worn(item.itemType)) ? (Config.perBg, "PERFECT") : (Config.nbBg, "GOOD");

        rateUpTween = rateGroup.Node.TweenLocalPosition(Axis.Y, 1.5f, 2);
        rateFadeTween = rateGroup.TweenAlpha(0, 2).Eased(Ease.Linear);
    }

    // The rings and the title are billboards; the bubble stays upright, and so is turned here.
    protected override void OnLateUpdate() => rateRot.Rotation = Rotations.Looking(Level(CameraController.ins.cam.Node.Forward));
}
