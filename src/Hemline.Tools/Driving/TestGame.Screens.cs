namespace Hemline.Tools.Driving;

public sealed partial class TestGame
{
    public CanvasTutorial Tutorial => UIManager.ins.canvasTutorial;

    /// <summary>The game once the start screen shows.</summary>
    public static TestGame InLobby(GameSetup? setup = null)
    {
        var game = Booted(setup);
        game.WaitUntilOpen(CanvasID.CanvasStart);
        return game;
    }

    public bool IsOpen(CanvasID id) => UIManager.Exists() && UIManager.ins.EnumToRef(id) is { Visible: true };

    public void WaitUntilOpen(CanvasID id, float within = 60) => RunUntil(() => IsOpen(id), within, $"{id} to open");

    /// <summary>Whether a label with this text shows.</summary>
    public bool Shows(string text) => Showing<Label>().Any(label => label.Text == text);

    /// <summary>Whether a control of this name shows with nothing over it.</summary>
    public bool CanPress(string name) => Reachable(name) is not null;

    /// <summary>Clicks the control of this name, through the real hit test.</summary>
    public void Press(string name)
    {
        Step();
        Press(Reachable(name) ?? Showing<Control>().FirstOrDefault(control => control.Node.Name == name)
            ?? throw new ScriptException($"No control named '{name}' shows."));
    }

    public void Press(Control control)
    {
        if (!IsReachable(control))
            throw new ScriptException($"{control.Node} cannot be pressed; the pointer meets {World.Ui.HitAt(control.ScreenCenter)?.Node}.");
        Click(control.ScreenCenter);
    }

    /// <summary>Waits until a control of this name can be pressed, and presses it.</summary>
    public void PressWhenShown(string name, float within = 60)
    {
        RunUntil(() => CanPress(name), within, $"the control '{name}'");
        Press(name);
    }

    /// <summary>Clicks twice on the spot where a control is, whatever the first click brings there.</summary>
    public void DoubleClick(Control control)
    {
        var spot = control.ScreenCenter;
        Press(control);
        Click(spot);
    }

    /// <summary>Presses a button that leaves a screen, and sits through the interstitial that may follow.</summary>
    public void Leave(string button = "Close")
    {
        Press(button);
        Run(seconds: 0.5f);
        if (Ad is not null) FinishAd();
    }

    /// <summary>Scrolls the list that holds a widget, if one does, until the widget is as near its middle as it can get.</summary>
    public void ScrollTo(Widget item)
    {
        if (item.Node.FindAbove<ScrollView>() is not { } list) return;

        var away = list.CanvasRect.Center - item.CanvasRect.Center;
        var isVertical = list.Content.Pivot == Anchor.Top;
        list.Offset = Math.Clamp(list.Offset + (isVertical ? away.Y : -away.X), 0, list.MaxOffset);
        Step();
    }

    /// <summary>Turns the wheel over a list, a notch at a time, until its end shows.</summary>
    public void WheelToEnd(ScrollView list)
    {
        MovePointer(list.ScreenCenter);
        while (list.Offset < list.MaxOffset)
        {
            Send(new InputEvent.Wheel(-1));
            Run(seconds: 0.1f);
        }
    }

    /// <summary>Opens the automatic offer by its key, again and again, until it shows a reward that fits.</summary>
    public CanvasAutoOffer OpenAutoOffer(Func<CanvasAutoOffer, bool> fits)
    {
        var offer = UIManager.ins.canvasAutoOffer;
        for (var tries = 0; tries < 40; tries++)
        {
            HoldKey(Key.A, seconds: 0.1f);
            if (fits(offer)) return offer;
        }

        throw new ScriptException("The automatic offer never showed such a reward.");
    }

    public IEnumerable<T> Showing<T>() where T : Widget
    {
        List<T> showing = [];
        Collect(World.Scenes.Top);
        return showing;

        // Scripts ask this every frame, so what is switched off is not even entered.
        void Collect(Node node)
        {
            if (node.Find<T>() is { IsActive: true } widget) showing.Add(widget);
            foreach (var child in node.Children)
                if (child.Active) Collect(child);
        }
    }

    public bool IsReachable(Control control) =>
        new Rect(Vector2.Zero, World.ScreenSize).Contains(control.ScreenCenter) && World.Ui.ControlAt(control.ScreenCenter) == control;

    private Control? Reachable(string name) =>
        Showing<Control>().FirstOrDefault(control => control.Node.Name == name && IsReachable(control));
}
