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
