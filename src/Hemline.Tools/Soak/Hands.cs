namespace Hemline.Tools.Soak;

/// <summary>What the random player does with the pointer and the keys. All of it goes through the real input queue.</summary>
internal sealed class Hands(TestGame game, Targets targets, Dice dice, Journal journal)
{
    private static readonly Key[] keys = Enum.GetValues<Key>();

    /// <summary>The length of the frames between actions; a computer may be fast or slow.</summary>
    public float FrameTime { get; set; } = 1f / 30;

    public void Wait(float seconds) => game.Step((int)(seconds / FrameTime), FrameTime);

    public void Click(Vector2 pixel)
    {
        journal.Note("click", Describe(pixel));
        game.Click(pixel);
    }

    /// <summary>The second click meets whatever the first has brought there.</summary>
    public void DoubleClick(Vector2 pixel)
    {
        journal.Note("double click", Describe(pixel));
        game.Click(pixel);
        game.Step(dice.Between(0, 8));
        game.Click(pixel);
    }

    /// <summary>Clicks in quick succession, where controls are or have just been, to get in between two screens.</summary>
    public void Flurry()
    {
        List<Vector2> spots = [];
        for (var left = dice.Between(3, 10); left > 0; left--)
        {
            var controls = targets.Controls();
            spots.AddRange([targets.SpotOn(controls), targets.SpotOn(controls)]);
            Click(dice.Pick(spots));
            game.Step(dice.Between(0, 4));
        }
    }

    /// <summary>Now and then the window loses the focus in mid-drag, or the button stays down into the next action.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        journal.Note("drag", $"{Describe(from)} to {to:0}");
        game.PointerDown(from);
        Wait(dice.Range(0, 0.5f));
        game.MovePointer(to, frames: dice.Between(1, 20));
        Wait(dice.Range(0, 0.6f));
        switch (dice.Below(12))
        {
            case 0: game.Send(new InputEvent.FocusLost()); break;
            case 1: break;
            default: game.PointerUp(); break;
        }
    }

    public void TurnWheel(Vector2 pixel)
    {
        journal.Note("wheel", Describe(pixel));
        game.MovePointer(pixel);
        game.Send(new InputEvent.Wheel(dice.Between(-12, 6)));
    }

    /// <summary>Holds a key down, sometimes with a click meanwhile.</summary>
    public void HoldKey()
    {
        var key = dice.Pick(keys);
        journal.Note("key", key);
        game.Send(new InputEvent.KeyChanged(key, IsDown: true));
        Wait(dice.Range(0, 1));
        if (dice.Below(5) == 0) Click(targets.AnyPixel());
        game.Send(new InputEvent.KeyChanged(key, IsDown: false));
    }

    public void Type()
    {
        var text = dice.Pick<string>(["7", "Ann", " ", "\"\\<&>", "é😀", new string('w', 200)]);
        journal.Note("type", text[..Math.Min(text.Length, 8)]);
        game.Send(new InputEvent.TextTyped(text));
    }

    private string Describe(Vector2 pixel) => $"{pixel:0} {game.World.Ui.ControlAt(pixel)?.Node}";
}
