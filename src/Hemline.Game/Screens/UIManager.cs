namespace Hemline.Game.Screens;

/// <summary>The main scene's registry of screens. It keeps no stack: any number of them may be open at once.</summary>
public sealed partial class UIManager : SceneSingleton<UIManager>
{
    public List<UICanvas> iCanvas { get; private set; } = [];

    public required MessagePopup msg { get; init; }
    public required Joystick moveJoystick { get; init; }
    public required Joystick rotJoystick { get; init; }

    /// <summary>The layer over all screens where coins, stars and emojis fly.</summary>
    public required Widget efxHolder { get; init; }

    public void OpenCanvas(CanvasID id) => EnumToRef(id)?.OnOpen();

    public void CloseCanvas(CanvasID id) => EnumToRef(id)?.OnClose();

    public void ShowMsg(string str) => msg.ShowText(str);

    public void ShowRightMsg(string str) => msg.ShowRightText(str);

    public Routine ie_GetGold(int value) => CoinCountUp.Pay(value, canvasGameplay.goldTxt, canvasStart.goldTxt);

    public void ie_GetGoldSync(int value) => StartTask(ie_GetGold(value));

    protected override void OnStart() => iCanvas = ListScreens();

    protected override void OnUpdate()
    {
        // The scene has its first frames before the director has loaded the profile.
        if (World.Input.WasPressed(Key.A, this) && DataManager.ins.IsLoaded) OpenCanvas(CanvasID.CanvasAutoOffer);
    }
}
