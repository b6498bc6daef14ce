/*
 * Gathers what a soak has come across, for a report and for whoever asks what was missed. SoakRun
 * calls Update on every frame, after Progress has been updated, because the moments of finishing a
 * level and entering the house show for a single frame. Update only adds to the counts and sets,
 * while the profile and the house data are replaced by the latest ones read. ToString and the
 * missed lists work from these at any time.
 */
using Hemline.LocalServices.Ads;

namespace Hemline.Tools.Soak;

/// <summary>How far a soak got, so that a run that passed by going nowhere shows as such.</summary>
public sealed class Reach
{
    /// <summary>The screens that play can open: nothing in the game leads to the suggestions or to the three-item offer.</summary>
    private static readonly CanvasID[] openable =
        [.. Enum.GetValues<CanvasID>().Except([CanvasID.None, CanvasID.CanvasSuggest, CanvasID.CanvasOfferItem])];

    /// <summary>The panels that open within a screen: the house's, and the question about ads.</summary>
    private static readonly (string Name, Func<TestGame, bool> IsOpen)[] panels =
    [
        ("Consent form", game => game.World.Input.KeyOwner is { IsActive: true, Node.Name: "Consent form" }),
        ("House settings", game => HouseHud(game) is not null && game.InScene<CanvasSettingHome>().Any()),
        ("Photos", game => HouseHud(game) is not null && game.InScene<PanelScreenShot>().Any()),
        ("Line-up", game => HouseHud(game) is { isOpenPanelCharacter: true }),
        ("Build", game => HouseHud(game) is { isOpenIconDecor: true }),
        ("Time of day", game => HouseHud(game) is { isOpenTimeSlider: true }),
    ];

    private readonly TestGame game;
    private readonly Progress progress;
    private readonly Journal journal;
    private readonly HashSet<CanvasID> opened = [];
    private readonly HashSet<string> panelsOpened = [];
    private readonly SortedSet<AdFormat> ads = [];
    private readonly SortedSet<int> tutorialSteps = [];
    /// <summary>
    /// Empty data stands in until the game has some to read, so a report works even if the run
    /// fails while loading.
    /// </summary>
    private PlayerData profile = new();
    private UserSaveData house = new();

    /// <summary>
    /// Internal because Progress and Journal are, and a public constructor may not take less
    /// accessible types.
    /// </summary>
    internal Reach(TestGame game, Progress progress, Journal journal) =>
        (this.game, this.progress, this.journal) = (game, progress, journal);

    public int LevelsFinished { get; private set; }
    public int HouseVisits { get; private set; }
    public IReadOnlySet<int> TutorialSteps => tutorialSteps;
    /// <summary>
    /// Worked out anew each time it is enumerated, so a result that is kept shrinks as more screens
    /// open.
    /// </summary>
    public IEnumerable<CanvasID> ScreensMissed => openable.Except(opened);
    public IEnumerable<string> PanelsMissed => panels.Select(panel => panel.Name).Except(panelsOpened);

    public override string ToString() => $"""
        Levels finished: {LevelsFinished}
        Visits to the house: {HouseVisits}
        Screens opened: {List(opened.Order())}
        Screens missed: {List(ScreensMissed)}
        Panels opened: {List(panels.Select(panel => panel.Name).Intersect(panelsOpened))}
        Panels missed: {List(PanelsMissed)}
        Tutorial steps: {List(tutorialSteps)}
        House tutorial steps: {List(house.tutorialSteps.Order())}
        Full-screen ads: {List(ads)}
        Owned: {profile.coin} coins, {profile.starEarn} stars, {profile.listItemOwned.Count} items, {profile.listStyleOwned.Count} styles
        Furniture unlocked: {house.codeNames.Count}
        Errors logged: {List(game.Log.Errors.Distinct().Take(5))}
        Actions: {List(journal.Counts.Select(count => $"{count.Key} {count.Value}"))}
        """;

    /// <summary>
    /// Call it once for each update of Progress: a second call in the same frame would count a
    /// finished level or a house visit twice, and a skipped one could lose it.
    /// </summary>
    internal void Update()
    {
        if (progress.HasJustFinishedLevel) LevelsFinished++;
        if (progress.HasJustEntered(Stage.House)) HouseVisits++;
        if (progress.Stage == Stage.House) house = game.Home.userData;
        // While loading, the last profile read is kept.
        if (progress.Stage != Stage.Loading) profile = game.Profile;
        if (game.World.Input.KeyOwner is FullScreenAd ad) ads.Add(ad.Format);
        if (game.IsOpen(CanvasID.CanvasTutorial)) tutorialSteps.Add(game.Tutorial.currentStep);
        // Screens already seen are skipped before the game is asked, which spares the lookup on
        // most frames. The panels below are handled likewise, with their names as keys, so two
        // panels must not share one.
        foreach (var screen in openable)
            if (!opened.Contains(screen) && game.IsOpen(screen)) opened.Add(screen);
        foreach (var (name, isOpen) in panels)
            if (!panelsOpened.Contains(name) && isOpen(game)) panelsOpened.Add(name);
    }

    /// <summary>
    /// Gives null outside the house scene, where the panel tests then come out false without
    /// searching for the house's own objects.
    /// </summary>
    private static CanvasHomeDecor? HouseHud(TestGame game) =>
        game.World.Scenes.CurrentIndex == SceneIndex.HomeDecor ? game.InScene<CanvasHomeDecor>().FirstOrDefault() : null;

    /// <summary>
    /// Steps 1 and 3 print as "1, 3", and an empty list as "none", so that no line of the report is
    /// left blank.
    /// </summary>
    private static string List<T>(IEnumerable<T> entries) => string.Join(", ", entries) is { Length: > 0 } text ? text : "none";
}
