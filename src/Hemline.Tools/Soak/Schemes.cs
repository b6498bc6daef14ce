namespace Hemline.Tools.Soak;

/// <summary>Short runs of steps that a player takes on purpose, which pressing at random would hardly ever put together.</summary>
internal sealed class Schemes(TestGame game, Hands hands, Dice dice, Journal journal)
{
    /// <summary>Takes one that fits where the player is, and says whether there was one.</summary>
    public bool TryOne(bool canWalk)
    {
        if ((game.IsOpen(CanvasID.CanvasCabin) || game.IsOpen(CanvasID.CanvasRatePerformance)) && game.CanPress("Settings"))
            SettingsOverAScreen();
        else if (canWalk && dice.Below(3) == 0) CabinOnASalonStone();
        else return false;
        return true;
    }

    /// <summary>Opens the settings over the cabin or the show, closes them, and tries to walk.</summary>
    private void SettingsOverAScreen()
    {
        journal.Note("settings over", game.IsOpen(CanvasID.CanvasCabin) ? "cabin" : "show");
        if (!TryPress("Settings")) return;
        hands.Wait(dice.Range(0.2f, 1));
        if (!TryPress("Close")) return;
        hands.Wait(dice.Range(0, 0.5f));
        HoldArrow();
    }

    /// <summary>Steps onto a salon's stone and presses Cabin before its ring has filled; the salon may open over the cabin.</summary>
    private void CabinOnASalonStone()
    {
        var salon = dice.Pick(game.InScene<Salon>().ToList());
        var deadline = game.World.Time.RealElapsed + 12;
        journal.Note("cabin on the stone of", salon.Node);
        game.WalkTo(salon.steppingStone.Position, givesUp: () => !game.CanPress("Cabin") || game.World.Time.RealElapsed > deadline);
        if (!TryPress("Cabin")) return;

        hands.Wait(dice.Range(1, 3));
        if (!TryPress("Done")) TryPress("Exit");
        hands.Wait(dice.Range(0, 1.5f));
    }

    /// <summary>Clicks a control if it shows with nothing over it; an ad or an offer may have come up meanwhile.</summary>
    private bool TryPress(string name)
    {
        var control = game.Showing<Control>().FirstOrDefault(control => control.Node.Name == name && game.IsReachable(control));
        if (control is not null) hands.Click(control.ScreenCenter);
        return control is not null;
    }

    private void HoldArrow()
    {
        var key = dice.Pick([Key.Up, Key.Down, Key.Left, Key.Right]);
        journal.Note("key", key);
        game.Send(new InputEvent.KeyChanged(key, IsDown: true));
        hands.Wait(dice.Range(0.3f, 1.2f));
        game.Send(new InputEvent.KeyChanged(key, IsDown: false));
    }
}
