/*
 * Keeps its text in a label and shows a faint hint while that is empty. Focus is not stored here:
 * the field has it while it is the input's KeyOwner, so one field at a time can hold it. OnUpdate
 * applies the keys through Edit and Replace first and gives up focus afterwards, so letters typed
 * in the same frame as Enter are kept.
 */
namespace Hemline.Engine.Ui.Controls;

/// <summary>A box to type in. From a click on it until a press elsewhere, Enter or Escape, it takes all keys.</summary>
public class TextField : Control
{
    private const float Margin = 26;
    private const int MaxLength = 240;

    private readonly Label label;
    private readonly Label hint;
    private int caret;

    public TextField(string name, string placeholder, TextStyle style) : base(name)
    {
        Background = this.Image(null).Stretched();
        hint = this.Label(placeholder, style).Stretched(Margin).Aligned(Anchor.TopLeft).Wrapped();
        hint.Alpha = 0.4f;
        label = this.Label("", style).Stretched(Margin).Aligned(Anchor.TopLeft).Wrapped();
    }

    public Image Background { get; }
    public bool HasFocus => World.Input.KeyOwner == this;

    public string Text
    {
        get => label.Text;
        // Setting the text moves the caret to its end. MaxLength is not applied here, only to
        // typing.
        set => (label.Text, hint.Visible, caret) = (value, value.Length == 0, value.Length);
    }

    public override void OnPointerDown(PointerEvent pointer) => (World.Input.KeyOwner, caret) = (this, Text.Length);

    protected internal override void OnUpdate()
    {
        var pressedElsewhere = World.Input.WasPointerPressed && World.Ui.ControlAt(World.Input.Pointer) != this;
        if (HasFocus) Edit();
        if (pressedElsewhere || Pressed(Key.Enter) || Pressed(Key.Escape)) ReleaseFocus();
        label.Caret = HasFocus && Time.RealElapsed % 1 < 0.6 ? caret : null;
    }

    protected internal override void OnDeactivate() => ReleaseFocus();

    private void Edit()
    {
        // Surrogates are dropped so that each typed letter is one char, and the caret's single
        // steps cannot split it.
        foreach (var letter in World.Input.TypedText)
            if (Text.Length < MaxLength && !char.IsControl(letter) && !char.IsSurrogate(letter)) Replace(caret, 0, letter.ToString());

        if (Pressed(Key.Backspace) && caret > 0) Replace(caret - 1, 1, "");
        if (Pressed(Key.Delete) && caret < Text.Length) Replace(caret, 1, "");
        if (Pressed(Key.Left)) caret = Math.Max(0, caret - 1);
        if (Pressed(Key.Right)) caret = Math.Min(Text.Length, caret + 1);
        if (Pressed(Key.Home)) caret = 0;
        if (Pressed(Key.End)) caret = Text.Length;
    }

    private void Replace(int start, int length, string typed)
    {
        Text = Text.Remove(start, length).Insert(start, typed);
        // Must follow the assignment, which puts the caret at the end: typing x at 1 in "abc"
        // gives "axbc" and caret 4, corrected here to 2.
        caret = start + typed.Length;
    }

    private bool Pressed(Key key) => World.Input.WasPressed(key, this);

    private void ReleaseFocus()
    {
        // The check keeps this field from taking the keys away from another one that has just been
        // pressed.
        if (HasFocus) World.Input.KeyOwner = null;
    }
}
