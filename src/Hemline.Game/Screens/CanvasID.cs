/*
 * Numbers the main scene's screens explicitly, with None at zero and therefore the value of an
 * unset field.
 */
namespace Hemline.Game.Screens;

/// <summary>The screens of the main scene.</summary>
public enum CanvasID
{
    None = 0,
    CanvasGameplay = 1,
    CanvasCabin = 2,
    CanvasRatePerformance = 3,
    CanvasStart = 4,
    CanvasSetting = 5,
    CanvasHairSalon = 6,
    CanvasCurtain = 7,
    CanvasLeaderBoard = 8,
    CanvasEnd = 9,
    CanvasSkinSalon = 10,
    CanvasTutorial = 11,
    CanvasLoading = 12,
    CanvasInventory = 13,
    CanvasDailyReward = 14,
    CanvasOnlineReward = 15,
    CanvasStylish = 16,
    CanvasCustomize = 17,
    CanvasSuggest = 18,
    /// <summary>
    /// The numbers jump from 18 to 21, so a loop over the range would meet values without a name.
    /// </summary>
    CanvasAppRating = 21,
    CanvasOfferGold = 22,
    CanvasOfferItem = 23,
    CanvasAchievement = 24,
    CanvasXMas = 25,
    CanvasInternet = 26,
    CanvasAutoOffer = 27,
}
