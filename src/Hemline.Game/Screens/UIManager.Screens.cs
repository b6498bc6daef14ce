/*
 * Holds the game's screens as properties and makes them reachable by identifier or as a list. Both
 * ways read Registrations, which pairs each identifier with its property. A new screen therefore
 * needs a property and an entry there: with the property alone the code still compiles, but
 * EnumToRef returns null for its identifier and ListScreens leaves it out.
 */
namespace Hemline.Game.Screens;

public sealed partial class UIManager
{
    /// <summary>
    /// Being required, these have to be set in the initializer of whoever creates the manager, or
    /// that code does not compile. They are filled after the constructor's body has run, so the
    /// constructor can't read them, and Registrations is built on first use for the same reason.
    /// </summary>
    public required CanvasCabin canvasCabin { get; init; }
    public required CanvasGameplay canvasGameplay { get; init; }
    public required CanvasRatePerformance canvasRatePerformance { get; init; }
    public required CanvasStart canvasStart { get; init; }
    public required CanvasSetting canvasSetting { get; init; }
    public required CanvasHairSalon canvasHairSalon { get; init; }
    public required CanvasCurtain canvasCurtain { get; init; }
    public required CanvasLeaderBoard canvasLeaderBoard { get; init; }
    public required CanvasEnd canvasEnd { get; init; }
    public required CanvasSkinSalon canvasSkinSalon { get; init; }
    public required CanvasTutorial canvasTutorial { get; init; }
    public required CanvasLoading canvasLoading { get; init; }
    public required CanvasInventory canvasInventory { get; init; }
    /// <summary>
    /// The property's name differs from its identifier, CanvasDailyReward, as does canvasOnlineRw
    /// from CanvasOnlineReward, so the pairs have to be written out and can't be derived from the
    /// names.
    /// </summary>
    public required CanvasDailyReward canvasDailyRw { get; init; }
    public required CanvasOnlineRw canvasOnlineRw { get; init; }
    public required CanvasStylish canvasStylish { get; init; }
    public required CanvasCustomize canvasCustomize { get; init; }
    public required CanvasSuggest canvasSuggest { get; init; }
    public required CanvasAppRating canvasAppRating { get; init; }
    public required CanvasOfferGold canvasOfferGold { get; init; }
    public required CanvasOfferItem canvasOfferItem { get; init; }
    public required CanvasAchievement canvasAchievement { get; init; }
    public required CanvasXMas canvasXmas { get; init; }
    public required CanvasInternet canvasInternet { get; init; }
    public required CanvasAutoOffer canvasAutoOffer { get; init; }

    /// <summary>Every screen under its identifier: the one list that <see cref="EnumToRef"/> and <see cref="iCanvas"/> read, in
    /// the order of the latter.</summary>
    private IReadOnlyList<(CanvasID Id, UICanvas Screen)> Registrations => field ??=
    [
        (CanvasID.CanvasCabin, canvasCabin),
        (CanvasID.CanvasGameplay, canvasGameplay),
        (CanvasID.CanvasRatePerformance, canvasRatePerformance),
        (CanvasID.CanvasStart, canvasStart),
        (CanvasID.CanvasSetting, canvasSetting),
        (CanvasID.CanvasHairSalon, canvasHairSalon),
        (CanvasID.CanvasCurtain, canvasCurtain),
        (CanvasID.CanvasLeaderBoard, canvasLeaderBoard),
        (CanvasID.CanvasEnd, canvasEnd),
        (CanvasID.CanvasSkinSalon, canvasSkinSalon),
        (CanvasID.CanvasTutorial, canvasTutorial),
        (CanvasID.CanvasLoading, canvasLoading),
        (CanvasID.CanvasInventory, canvasInventory),
        (CanvasID.CanvasDailyReward, canvasDailyRw),
        (CanvasID.CanvasOnlineReward, canvasOnlineRw),
        (CanvasID.CanvasStylish, canvasStylish),
        (CanvasID.CanvasCustomize, canvasCustomize),
        (CanvasID.CanvasSuggest, canvasSuggest),
        (CanvasID.CanvasAppRating, canvasAppRating),
        (CanvasID.CanvasOfferGold, canvasOfferGold),
        (CanvasID.CanvasOfferItem, canvasOfferItem),
        (CanvasID.CanvasAchievement, canvasAchievement),
        (CanvasID.CanvasXMas, canvasXmas),
        (CanvasID.CanvasInternet, canvasInternet),
        (CanvasID.CanvasAutoOffer, canvasAutoOffer),
    ];

    /// <summary>
    /// Built at the first lookup and kept. An identifier listed twice in Registrations makes
    /// ToDictionary throw then, not when the manager is created.
    /// </summary>
    private Dictionary<CanvasID, UICanvas> ById => field ??= Registrations.ToDictionary(each => each.Id, each => each.Screen);

    /// <summary>The screen of an identifier; none for <see cref="CanvasID.None"/> and any other without a screen.</summary>
    public UICanvas? EnumToRef(CanvasID id) => ById.GetValueOrDefault(id);

    /// <summary>
    /// Makes a new list at each call, in the order of Registrations, so changing the result affects
    /// neither the registrations nor the lookup.
    /// </summary>
    private List<UICanvas> ListScreens() => [.. Registrations.Select(each => each.Screen)];
}
