/*
 * Runs as an iterator, so nothing is paid until the routine is first advanced. The coins are added
 * and saved before the first wait; stopping later cuts short only the display.
 */
namespace Hemline.Game.Screens;

/// <summary>Pays a coin reward at once, then counts it up in the labels that show the coins.</summary>
public static class CoinCountUp
{
    private const int Steps = 50;
    private const int StepsPerChime = 5;

    public static Routine Pay(int value, params Label[] labels)
    {
        var data = GameManager.ins.data;
        var tempCoin = data.playerData.coin;
        data.ChangeGold(value);
        data.SaveData();
        GoogleAnalyticsManager.VirtualCurrencyEarn("Coin", value, "End_Reward");
        yield return Wait.Seconds(1);

        for (var i = 0; i < Steps; i++)
        {
            foreach (var label in labels) label.SetNumber(tempCoin + (long)i * (value / Steps));
            if (i % StepsPerChime == 0) FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.addGoldSound);
            yield return Wait.Seconds(0.01f);
        }

        // Makes up what integer division drops: a reward of 120 climbs by 2 a step to 98, and one
        // below 50 not at all.
        foreach (var label in labels) label.SetNumber(data.playerData.coin);
    }
}
