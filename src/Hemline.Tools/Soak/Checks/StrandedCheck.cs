namespace Hemline.Tools.Soak.Checks;

/// <summary>Whatever was opened and closed before, the player is left with a screen that she can see and use.</summary>
/// <remarks>The random player presses unseen buttons as readily as others, so she would never stall on these faults.</remarks>
internal sealed class StrandedCheck(TestGame game, Progress progress) : ICheck
{
    /// <summary>Longer than any glide or fade between two screens.</summary>
    private const float Grace = 1;

    private (string? Fault, float Seconds) lasting;

    public string? FindFault()
    {
        var fault = progress.Stage is Stage.Lobby or Stage.Level && UIManager.Exists() ? FaultNow() : null;
        lasting = (fault, fault == lasting.Fault ? lasting.Seconds + game.World.Time.Delta : 0);
        return lasting.Seconds > Grace ? fault : null;
    }

    private string? FaultNow()
    {
        var screens = UIManager.ins;
        var open = screens.iCanvas.FindAll(screen => screen.Visible);
        if (open.Count(screen => screen is CanvasStart or ShoppingScreen or CanvasRatePerformance or CanvasLeaderBoard or CanvasEnd) > 1)
            return $"Screens that exclude each other are open: {string.Join(", ", open.Select(screen => screen.Node.Name))}.";

        return open switch
        {
            [{ Alpha: 0 } unseen] => $"{unseen.Node.Name} is the only screen, and cannot be seen.",
            [CanvasGameplay] when !screens.moveJoystick.Visible || !game.Avatar.agent.Enabled => "The avatar cannot be moved in the shop.",
            _ => null,
        };
    }
}
