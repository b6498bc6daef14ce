namespace Hemline.Tools.Soak.Checks;

/// <summary>The avatar walks only while the movement stick shows and no screen holds her, and the stick shows only where she
/// may walk.</summary>
internal sealed class SteeringCheck(TestGame game, Progress progress) : ICheck
{
    /// <summary>Longer than any glide or fade between two screens.</summary>
    private const float Grace = 1;

    /// <summary>The screens that take her off the shop floor. A popup holds her no more than the screen under it does.</summary>
    private static readonly CanvasID[] holders =
    [
        CanvasID.CanvasCabin, CanvasID.CanvasHairSalon, CanvasID.CanvasSkinSalon, CanvasID.CanvasRatePerformance, CanvasID.CanvasCurtain,
        CanvasID.CanvasLeaderBoard, CanvasID.CanvasEnd, CanvasID.CanvasStart, CanvasID.CanvasLoading,
    ];

    private Vector3? before;
    private (string? Fault, float Seconds) lasting;

    public string? FindFault()
    {
        var avatar = progress.Stage == Stage.Level && UIManager.Exists() ? game.Avatar : null;
        var (place, last) = (avatar?.Node.Position, before);
        before = place;
        if (avatar is null || place is not { } now || last is not { } then)
        {
            lasting = default;
            return null;
        }

        var holder = holders.Select(UIManager.ins.EnumToRef).FirstOrDefault(screen => screen is { Visible: true });
        var stick = avatar.joystick;
        var isSteered = !avatar.isPerforming && stick.Direction != Vector2.Zero && (now - then).OnPlan().Length() > 1e-4f;
        if (isSteered && holder is not null) return $"The avatar walked while {holder.Node.Name} held her.";

        var fault = stick.IsActive && holder is not null ? $"The movement stick shows over {holder.Node.Name}." : null;
        lasting = (fault, fault == lasting.Fault ? lasting.Seconds + game.World.Time.RealDelta : 0);
        return lasting.Seconds > Grace ? fault : null;
    }
}
