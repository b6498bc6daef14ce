/*
 * Builds the daily reward screen from Prize.Daily: a main panel with a row of days and a well for
 * details, and a congratulation panel that starts hidden. One loop adds a day item, a detail group
 * and a congratulation group per prize.
 */
namespace Hemline.Game.Wardrobe.Rewards;

public sealed partial class CanvasDailyReward
{
    private readonly Widget main;
    private readonly Widget congrat;
    private readonly List<Widget> listRwHold = [];
    private readonly List<Widget> listCongratHold = [];

    public CanvasDailyReward()
    {
        main = TitledPanel("Daily Rewards", PanelWidth, 840, Tone.Sky, OnClickClose);
        var details = main.Well(PanelWidth - 96, 290).At(Anchor.Bottom, 0, 192);
        var week = main.Row(spacing: 10).At(Anchor.Top, 0, -278);

        congrat = TitledPanel("Congratulations!", 1240, 700, Tone.Gold, OnClickClose).Hidden();
        congrat.Sunburst(640);
        congrat.PillButton("Great!", Tone.Mint, OnClickClose).Sized(380, 112).At(Anchor.Bottom, 0, 116);

        // Keeps the three lists in step, so one zero-based day index finds the matching entry in
        // each; labels add one, so index 0 reads "Day 1". The click handlers capture their own
        // day, as foreach makes a new variable for each pass.
        foreach (var (day, prize) in Prize.Daily.Index())
        {
            listDayItem.Add(week.Add(new DayItem(day, () => OnClickDetail(day), () => OnClickClaim(day))));

            // The detail groups of different days lie in the same spot, so they overlap unless
            // just one is visible.
            var detail = details.Group($"Day {day + 1} detail");
            detail.Image(Icons.Calendar, 130, 130).At(Anchor.Left, 130, 36);
            detail.Title($"Day {day + 1}", 52, Tone.Sky).At(Anchor.Left, 130, -66);
            detail.PrizeCards(prize, side: 232).At(110, 0);
            listRwHold.Add(detail);

            var cheer = congrat.Group($"Day {day + 1} prize");
            cheer.Text($"Your gifts for day {day + 1} are in your wardrobe.", 40).At(0, 210);
            cheer.PrizeCards(prize, side: 260).At(0, 10);
            cheer.Group("Glitter").Sized(1000, 330).Sparkles(count: 9, size: 60);
            listCongratHold.Add(cheer);
        }
    }

    /// <summary>
    /// The initializer runs before the constructor body, so the list is ready when the loop adds to
    /// it.
    /// </summary>
    public List<DayItem> listDayItem { get; } = [];
}
