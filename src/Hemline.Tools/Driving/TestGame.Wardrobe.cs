namespace Hemline.Tools.Driving;

public sealed partial class TestGame
{
    public CanvasTutorial Tutorial => UIManager.ins.canvasTutorial;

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

    /// <summary>Clicks twice on the spot where a control is, whatever the first click brings there.</summary>
    public void DoubleClick(Control control)
    {
        var spot = control.ScreenCenter;
        Press(control);
        Click(spot);
    }

    /// <summary>Heads for a point with the arrow keys, under a camera that has not been turned.</summary>
    public void SteerWithKeys(Vector3 point, Func<bool> until)
    {
        RunUntil(() => until() || Steer(point - Avatar.Node.Position), within: 20, $"the avatar to reach {point}");
        Steer(Vector3.Zero);

        bool Steer(Vector3 way)
        {
            (Key Key, float Distance)[] keys = [(Key.Right, way.X), (Key.Left, -way.X), (Key.Up, way.Z), (Key.Down, -way.Z)];
            foreach (var (key, distance) in keys) World.Input.Post(new InputEvent.KeyChanged(key, IsDown: distance > 0.1f));
            return false;
        }
    }
}
