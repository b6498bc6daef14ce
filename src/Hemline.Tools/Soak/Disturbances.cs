/*
 * Upsets the running game from outside and notes each upset in the journal, with the details drawn
 * from the soak's shared dice. Going offline and breaking ads leave a condition standing, which
 * lasts until Recover lifts it. RandomPlayer calls Recover once per action, before choosing what
 * to do, and draws the others by weight.
 */
namespace Hemline.Tools.Soak;

/// <summary>What happens around the game: to its window, its network, its ads, the clock and the process.</summary>
internal sealed class Disturbances(TestGame game, Dice dice, Journal journal)
{
    private static readonly AdFormat[] formats = Enum.GetValues<AdFormat>();
    private static readonly Vector2[] windowSizes = [new(1920, 1080), new(1280, 720), new(1024, 768), new(2560, 1080)];
    private static readonly TimeSpan[] absences =
        [TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(70), TimeSpan.FromMinutes(25), TimeSpan.FromHours(25), TimeSpan.FromDays(40)];

    public void Minimise()
    {
        var away = dice.Pick(absences);
        journal.Note("minimise", away);
        game.World.Input.Post(new InputEvent.FocusLost());
        game.GoAway(away);
    }

    public void Resize()
    {
        game.World.ScreenSize = dice.Pick(windowSizes);
        journal.Note("resize", game.World.ScreenSize);
    }

    public void JumpClock()
    {
        // One jump in four runs backwards, so a pick of 25 hours then sets the clock back 25
        // hours.
        var jump = dice.Pick(absences) * (dice.Below(4) == 0 ? -1 : 1);
        journal.Note("clock jump", jump);
        game.Clock.Shift(jump);
    }

    public void GoOffline()
    {
        journal.Note("offline");
        game.IsOffline = true;
    }

    public void BreakAds()
    {
        var (format, failsToLoad) = (dice.Pick(formats), dice.Below(2) == 0);
        journal.Note(failsToLoad ? "ads fail to load" : "ads fail to show", format);
        (failsToLoad ? game.Services.Ads.FailToLoad : game.Services.Ads.FailToShow).Add(format);
    }

    /// <summary>Sooner or later the network comes back, and later still the ads.</summary>
    public void Recover()
    {
        if (game.IsOffline && dice.Below(10) == 0)
        {
            journal.Note("online");
            game.IsOffline = false;
        }

        var ads = game.Services.Ads;
        // No die is rolled while no format is failing. Otherwise one call in sixty clears both
        // collections, so formats broken at different times recover together.
        if (ads.FailToLoad.Count + ads.FailToShow.Count == 0 || dice.Below(60) != 0) return;
        journal.Note("ads recover");
        ads.FailToLoad.Clear();
        ads.FailToShow.Clear();
    }

    public void Restart()
    {
        // The offline state is read before the restart and written back after it, so a restart
        // cannot pass for the network's return.
        var (away, isCrash, wasOffline) = (dice.Pick(absences), dice.Below(2) == 0, game.IsOffline);
        journal.Note(isCrash ? "crash" : "restart", away);
        if (isCrash) game.RestartAfterCrash(away);
        else game.Restart(away);
        game.IsOffline = wasOffline;
    }
}
