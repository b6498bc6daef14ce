namespace Hemline.Tools.Soak.Checks;

/// <summary>The cabin and the salons give the camera back as they found it: a second after the shop's HUD has come back from
/// them, the rig rides on the avatar again, turned as it was before the first of them took the HUD's place.</summary>
internal sealed class CameraReturnCheck(TestGame game, Progress progress) : ICheck
{
    /// <summary>The glide back takes a second.</summary>
    private const float Grace = 1.1f;

    /// <summary>What rounding leaves of a glide that has arrived.</summary>
    private const float Slack = 0.5f;

    private float viewBefore;
    private bool hasLeftHud;
    private (float Seconds, float Turned)? back;

    public string? FindFault()
    {
        var hud = progress.Stage == Stage.Level && UIManager.Exists() && CameraController.Exists() ? UIManager.ins.canvasGameplay : null;
        if (hud is not { IsShopping: true })
        {
            (hasLeftHud, back) = (false, null);
            return null;
        }

        var (screens, rig) = (UIManager.ins, CameraController.ins);
        var view = Yaw(rig.camHolder);
        if (!hud.Visible)
        {
            hasLeftHud |= screens.canvasCabin.Visible || screens.canvasHairSalon.Visible || screens.canvasSkinSalon.Visible;
            back = null;
            return null;
        }

        if (hasLeftHud)
        {
            (hasLeftHud, back) = (false, (0, 0));
            return null;
        }

        if (back is not { } since)
        {
            viewBefore = view;
            return null;
        }

        // The camera stick may turn the rig as soon as the glide has ended.
        var time = game.World.Time;
        back = since = (since.Seconds + time.Delta, since.Turned + MathF.Abs(rig.camJoystick.Horizontal) * time.Delta * rig.rotationSpeed);
        if (since.Seconds < Grace) return null;

        back = null;
        var off = MathF.Abs(Remainder(view - viewBefore + 180, 360) - 180);
        return rig.camHolder.Parent != game.Avatar.Node
                ? "A second after the cabin or a salon gave the HUD back, the camera does not ride on the avatar."
            : off > since.Turned + Slack
                ? $"A second after the cabin or a salon gave the HUD back, the camera is turned {off:0}° from the view before them."
            : null;
    }

    private static float Yaw(Node node) => MathF.Atan2(node.Forward.X, node.Forward.Z) * 180 / MathF.PI;

    private static float Remainder(float value, float by) => value - by * MathF.Floor(value / by);
}
