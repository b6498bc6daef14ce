namespace Hemline.Game.Runway.Player;

public sealed partial class PlayerController
{
    /// <summary>With less than this on the clock, a seat is not worth taking.</summary>
    private const float LastCall = 1.5f;

    /// <summary>How far into her glide to the chair she is near enough to sit.</summary>
    private const float SitTime = 0.55f;

    /// <summary>The pace that her legs show while she is carried into a salon or out of it.</summary>
    private const float SalonPace = 0.55f;

    /// <summary>The seconds for which they still show it.</summary>
    private float stepsLeft;

    private static bool IsTooLateToSit => UIManager.ins.canvasGameplay.currentTime < LastCall;

    public void SitDown(Node seat)
    {
        if (IsTooLateToSit) return;
        TakeSeat(seat, seat.Position - 0.125f * seat.Up, CanvasID.CanvasHairSalon);
        Timer.Schedule(this, SitTime, () => anim.Play("Sit"));
        CameraController.ins.SetCamHairSalon(seat);
    }

    public void EnterSkinCapsule(Node capsule)
    {
        if (IsTooLateToSit) return;
        TakeSeat(capsule, capsule.Position, CanvasID.CanvasSkinSalon);
        CameraController.ins.SetCamSkinSalon(capsule);
    }

    /// <summary>Steps out of a salon and hands the sticks back.</summary>
    public void StandUp()
    {
        Node.TweenPosition(model.Position + 0.5f * model.Forward, 0.5f).Then(() =>
        {
            // The cabin may have been opened during the step, and it keeps the sticks away.
            if (UIManager.ins.canvasGameplay.Visible) UIManager.ins.ShowJoysticks(true);
            agent.Enabled = true;
        });
        stepsLeft = 0.35f;
        anim.SetTrigger("StandTrigger");
        RefreshAnim("");
    }

    private void TakeSeat(Node seat, Vector3 place, CanvasID screen)
    {
        agent.Enabled = false;
        stepsLeft = 0.75f;
        Node.TweenPosition(place, 1).Then(() => UIManager.ins.OpenCanvas(screen));
        model.TweenRotation(seat.Rotation * Rotations.Euler(0, 180, 0), 1);
        UIManager.ins.ShowJoysticks(false);
        UIManager.ins.canvasGameplay.OnHide();
        UIManager.ins.CloseCanvas(CanvasID.CanvasCabin);
    }
}
