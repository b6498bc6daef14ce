/*
 * Draws one card of the cabin: an icon and a name on the left, and on the right three chips in the
 * same place, of which Mark shows one. Setting Mark is what updates the card, so the chips, the
 * background and the icon always change together.
 */
namespace Hemline.Game.Screens.Shopping;

public enum CabinMark { Empty, NotBad, Perfect }

/// <summary>A card in the cabin: one kind of item, and how well the worn one suits the theme.</summary>
public sealed class CabinSlot : Image
{
    private readonly Image icon;
    private readonly Widget perfect;
    private readonly Widget notBad;
    private readonly Widget empty;

    public CabinSlot(ItemType kind, string name) : base(Tone.Grey.Card, name)
    {
        Kind = kind;
        this.Sized(500, 116);
        icon = this.Image(Icons.Of(kind), 92, 92).At(Anchor.Left, 66, 2);
        this.Text(name, 36).Sized(146, 60).Pin(Anchor.Left, 126, 2).Aligned(Anchor.Left);
        perfect = MarkChip("PERFECT", Tone.Gold);
        perfect.Sparkles(count: 3, size: 34);
        notBad = MarkChip("NOT BAD", Tone.Mint);
        empty = MarkChip("EMPTY", Tone.Grey);
    }

    public ItemType Kind { get; }

    /// <summary>
    /// Before the first assignment this reads Empty although no chip is visible yet.
    /// </summary>
    public CabinMark Mark
    {
        get;
        set
        {
            field = value;
            perfect.Visible = value == CabinMark.Perfect;
            notBad.Visible = value == CabinMark.NotBad;
            empty.Visible = value == CabinMark.Empty;
            // Follows the chips just set: Perfect gives gold, NotBad mint, and Empty grey with the
            // icon at half strength.
            Picture = (perfect.Visible ? Tone.Gold : notBad.Visible ? Tone.Mint : Tone.Grey).Card;
            icon.Alpha = empty.Visible ? 0.5f : 1;
        }
    }

    private Image MarkChip(string text, Tone tone) => this.Chip(text, tone, 200, 64).Pin(Anchor.Right, -22, 2).Hidden();
}
