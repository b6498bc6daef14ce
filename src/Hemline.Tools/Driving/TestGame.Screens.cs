namespace Hemline.Tools.Driving;

public sealed partial class TestGame
{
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

    private Control? Reachable(string name) => Showing<Control>().FirstOrDefault(control => control.Node.Name == name && IsReachable(control));

    public bool IsReachable(Control control) =>
        new Rect(Vector2.Zero, World.ScreenSize).Contains(control.ScreenCenter) && World.Ui.ControlAt(control.ScreenCenter) == control;
}
