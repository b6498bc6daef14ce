namespace Hemline.Tools.Soak.Checks;

/// <summary>A level counts once, gives its stars once and pays its coins once.</summary>
internal sealed class PayCheck(TestGame game, Progress progress) : ICheck
{
    private static readonly float[] multipliers = [1, 1.5f, 2, 3];

    private (int Coins, int Stars, int Levels) before;
    private (int Coins, int Stars, int Levels) rises;

    public string? FindFault()
    {
        if (progress.Stage is Stage.Loading or Stage.House) return null;
        if (progress.HasJustEntered(Stage.Level)) rises = default;

        var profile = game.Profile;
        if (progress.Stage == Stage.Level)
        {
            if (game.IsOpen(CanvasID.CanvasEnd) && IsLevelReward(profile.coin - before.Coins)) rises.Coins++;
            if (profile.starEarn > before.Stars) rises.Stars++;
            rises.Levels += profile.playTime - before.Levels;
        }

        before = (profile.coin, profile.starEarn, profile.playTime);
        return rises.Coins > 1 ? "The level paid its coins twice."
            : rises.Stars > 1 ? "The level gave its stars twice."
            : rises.Levels > 1 ? "The level was counted twice."
            : rises.Coins == 0 && progress.HasJustFinishedLevel ? "The level ended without paying."
            : null;
    }

    // An offer can be taken at the podium too, and pays a sum of its own.
    private bool IsLevelReward(int coins) => coins > 0 && multipliers.Any(times => coins == (int)MathF.Ceiling(times * game.Avatar.reward));
}
