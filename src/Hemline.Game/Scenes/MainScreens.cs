/*
 * Creates the main scene's screens on one canvas and collects them in a UIManager, through which
 * other code reaches them. The order in which they are added is the order in which they are
 * stacked, from the lowest up. C# runs an object initialiser from top to bottom, so the order of
 * the lines below decides what covers what.
 */
namespace Hemline.Game.Scenes;

/// <summary>The main scene's screens, from the lowest to the topmost.</summary>
public static class MainScreens
{
    /// <summary>
    /// The canvas joins the root before its screens are made. The returned manager is what
    /// LevelScene.Assemble needs for its joysticks and effects layer.
    /// </summary>
    public static UIManager Assemble(Node root)
    {
        var canvas = new Canvas("Screens");
        root.AddChild(canvas.Node);
        // The initialiser finishes before the manager is added to its node, so the manager joins
        // the scene with its fields filled. When adding a screen, choose its line by what it has
        // to cover: the move zone is first and lies under the rest, while messages come after the
        // effects.
        var manager = root.AddChild("Screen Registry").Add(new UIManager
        {
            moveJoystick = canvas.Add(new MoveZone()).dadJoy,
            rotJoystick = canvas.CameraStick(),

            canvasStart = canvas.Add(new CanvasStart()),
            canvasGameplay = canvas.Add(new CanvasGameplay()),
            canvasCabin = canvas.Add(new CanvasCabin()),
            canvasHairSalon = canvas.Add(new CanvasHairSalon()),
            canvasSkinSalon = canvas.Add(new CanvasSkinSalon()),
            canvasRatePerformance = canvas.Add(new CanvasRatePerformance()),
            canvasLeaderBoard = canvas.Add(new CanvasLeaderBoard()),
            canvasEnd = canvas.Add(new CanvasEnd()),
            canvasCurtain = canvas.Add(new CanvasCurtain()),

            // Under the screens that its steps lead to, so that the next step waits until they are closed.
            canvasTutorial = canvas.Add(new CanvasTutorial(root)),

            canvasInventory = canvas.Add(new CanvasInventory()),
            canvasStylish = canvas.Add(new CanvasStylish()),
            canvasCustomize = canvas.Add(new CanvasCustomize()),
            canvasAchievement = canvas.Add(new CanvasAchievement()),
            canvasXmas = canvas.Add(new CanvasXMas()),
            canvasDailyRw = canvas.Add(new CanvasDailyReward()),
            canvasOnlineRw = canvas.Add(new CanvasOnlineRw()),
            canvasSuggest = canvas.Add(new CanvasSuggest()),

            canvasOfferGold = canvas.Add(new CanvasOfferGold()),
            canvasOfferItem = canvas.Add(new CanvasOfferItem()),
            canvasAutoOffer = canvas.Add(new CanvasAutoOffer()),

            canvasSetting = canvas.Add(new CanvasSetting()),
            canvasAppRating = canvas.Add(new CanvasAppRating()),
            canvasLoading = canvas.Add(new CanvasLoading()),
            canvasInternet = canvas.Add(new CanvasInternet(root.AddChild("Internet Check").Add(new InternetCheck()))),

            efxHolder = canvas.Group("Effects"),
            msg = canvas.Add(new MessagePopup()),
        });
        root.AddChild("Offer Choice").Add(new OfferItemManager());
        // The fade cover is added after the whole initialiser, which puts it above the screens,
        // the effects and the messages, so that a switch can hide them. A screen added after this
        // line would show over the fade.
        root.AddChild("Screen Switch").Add(new ScreenSwitch(canvas.Add(new FadeCover())));
        return manager;
    }
}
