/*
 * Feeds pointer, wheel and key events to widgets on a canvas and checks clicks, scroll offsets and
 * stick directions. Events posted straight to Input wait for the next step, which lets several
 * share a frame; the TestWorld helpers cover whole gestures. Buttons made by AddButton count into
 * one shared field, so a test sees a click on the wrong button as well. AddList builds the
 * scrolling list on top of that.
 */
namespace Hemline.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Canvas canvas = new("Test");
    private int clicks;

    public PointerTests() => world.Root.AddChild(canvas.Node);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_click()
    {
        var button = AddButton(canvas);
        world.World.Input.Post(new InputEvent.PointerButton(button.ScreenCenter, IsDown: true));
        // Nothing steps between the two posts, so the button is never seen held at a frame's end
        // and the click must come from the events themselves.
        world.World.Input.Post(new InputEvent.PointerButton(button.ScreenCenter, IsDown: false));
        world.Step(3);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("released elsewhere")]
    [InlineData("focus lost")]
    [InlineData("hidden and shown again")]
    [InlineData("covered by something transparent")]
    [InlineData("disabled")]
    public void A_press_is_no_click_when(string what)
    {
        var button = AddButton(canvas);
        world.PointerDown(button.ScreenCenter);
        if (what == "released elsewhere") world.MovePointer(Vector2.Zero);
        if (what == "focus lost") world.Send(new InputEvent.FocusLost());
        // The button looks the same afterwards, but hiding it has already dropped the press.
        if (what == "hidden and shown again") button.Hidden().Visible = true;
        // An alpha of 0 does not let the pointer through: what blocks still blocks when it cannot
        // be seen.
        if (what == "covered by something transparent") canvas.Block(Color.White).Blocking().Alpha = 0;
        if (what == "disabled") button.Interactable = false;
        world.PointerUp();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_higher_canvas_takes_the_pointer_whichever_came_first()
    {
        // Added after the main canvas but with a lower order, so the order must win over the
        // sequence of adding.
        var lower = new Canvas("Lower", order: -1);
        world.Root.AddChild(lower.Node);
        var (covered, top) = (AddButton(lower), AddButton(canvas));
        Assert.Same(top, world.World.Ui.HitAt(covered.ScreenCenter));
        Assert.Null(world.World.Ui.HitAt(Vector2.Zero));
    }

    [Fact]
    public void Dragging_a_list_flings_it_without_clicking_and_what_is_clipped_cannot_be_hit()
    {
        var list = AddList(out var rows);
        // The list is 300 high and its rows 100, so row 5 lies below the visible part though it
        // has a place on the canvas.
        Assert.Null(world.World.Ui.HitAt(rows[5].ScreenCenter));

        world.Drag(rows[2].ScreenCenter, rows[0].ScreenCenter, frames: 10);
        var released = list.Offset;
        world.Run(seconds: 2);
        // Dragging from row 2 to row 0 covers two rows of 100; the tolerance leaves room for how
        // the drag begins.
        Assert.Equal(200, released, tolerance: 25f);
        // The list runs on by more than 100 after the release.
        Assert.True(list.Offset > released + 100);
        Assert.Equal(0, clicks);

        // The drag must not leave the buttons deaf: a plain click afterwards counts again.
        world.Click(list.ScreenCenter);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Twenty rows of 100 in a window of 300 leave 1700 to scroll. Forty notches would overshoot
    /// that end, and the positive notches push against the start.
    /// </summary>
    [Theory]
    [InlineData(-40, 1700)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_no_further_than_the_ends(float notches, float offset)
    {
        var list = AddList(out _);
        world.MovePointer(list.ScreenCenter);
        world.Send(new InputEvent.Wheel(notches));
        world.Run(seconds: 3);
        Assert.Equal(offset, list.Offset, tolerance: 0.01f);
    }

    [Fact]
    public void A_stick_follows_the_pointer_and_the_keys_and_reads_zero_once_hidden()
    {
        var stick = canvas.Add(new Joystick { Keys = StickKeys.Arrows }).Sized(300, 300);
        world.PointerDown(stick.ScreenCenter + new Vector2(64, 0));
        // An offset of 64 gives half deflection; one of 500 is held to length 1.
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);
        world.MovePointer(stick.ScreenCenter + new Vector2(0, 500));
        Assert.Equal(Vector2.UnitY, stick.Direction);

        // Hiding lets go of the pointer, so moving it once the stick is shown again has no effect
        // until a new press.
        stick.Hidden().Visible = true;
        world.MovePointer(stick.ScreenCenter + new Vector2(0, 400));
        Assert.Equal(Vector2.Zero, stick.Direction);

        world.Send(new InputEvent.KeyChanged(Key.Left, IsDown: true));
        Assert.Equal(-Vector2.UnitX, stick.Direction);
        stick.Visible = false;
        // The key is still down, but a hidden stick reads zero regardless.
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void The_keys_push_a_stick_only_where_a_press_could_reach_it()
    {
        var stick = canvas.Add(new Joystick { Keys = StickKeys.Arrows }).Sized(300, 300);
        var popup = new Canvas("Popup", order: 1);
        world.Root.AddChild(popup.Node);
        // Covers the stick from a higher canvas, so a press could not reach it and the keys are
        // held back too.
        var dim = popup.Block(Color.White).Blocking();
        dim.Alpha = 0.5f;

        world.Send(new InputEvent.KeyChanged(Key.Up, IsDown: true));
        Assert.Equal(Vector2.Zero, stick.Direction);

        dim.Visible = false;
        world.Step();
        // No new key event was sent: the key held all along takes effect once the cover is gone.
        Assert.Equal(Vector2.UnitY, stick.Direction);
    }

    [Fact]
    public void A_text_field_takes_all_keys_until_a_press_elsewhere()
    {
        // Set 600 to the left so that the stick and the text field do not overlap.
        var stick = canvas.Add(new Joystick { Keys = StickKeys.Arrows }).Sized(300, 300).At(-600, 0);
        var box = canvas.Add(new TextField("Notes", "", new TextStyle(30, Color.White))).Sized(400, 200);
        world.Click(box.ScreenCenter);
        world.Send(new InputEvent.TextTyped("hexm"));
        world.Send(new InputEvent.KeyChanged(Key.Left, IsDown: true));
        Assert.Equal(Vector2.Zero, stick.Direction);
        // Left has moved the caret between x and m, so this removes the x and leaves hem.
        world.HoldKey(Key.Backspace);

        world.Click(Vector2.Zero);
        world.Send(new InputEvent.TextTyped("!"));
        Assert.Equal("hem", box.Text);
        // Left was never released; once the field loses focus it steers the stick, and the typed
        // mark goes nowhere.
        Assert.Equal(-Vector2.UnitX, stick.Direction);
    }

    private Button AddButton(Widget parent) => parent.Add(new Button("Button", () => clicks++)).Sized(300, 100);

    private ScrollView AddList(out Button[] rows)
    {
        var list = canvas.Add(new ScrollView(Orientation.Vertical, new Flow(1, Vector2.Zero))).Sized(300, 300);
        rows = [.. Enumerable.Range(0, 20).Select(_ => AddButton(list.Content))];
        // Lays the rows out, so that callers can read their screen positions at once.
        world.Step();
        return list;
    }
}
