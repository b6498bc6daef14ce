/*
 * Lays its items out in a padded Flow and derives the thumb from the scroll position at each
 * layout, after the base class has done its own.
 */
namespace Hemline.Game.Screens.Kit;

/// <summary>A scrolling grid with a slim thumb that shows where it stands. Add the items to its content.</summary>
public sealed class ScrollList : ScrollView
{
    private const float ThumbWidth = 9;

    private readonly Image thumb;
    private readonly bool isVertical;

    public ScrollList(Orientation orientation, int perLine, float spacing)
        : base(orientation, new Flow(perLine, new Vector2(spacing)) { Padding = 18 })
    {
        isVertical = orientation == Orientation.Vertical;
        thumb = this.Image(Skins.Rounded).Tinted(Tone.Lilac.Base.WithAlpha(0.7f));
    }

    protected override void LayOut()
    {
        base.LayOut();
        thumb.Visible = MaxOffset > 0;
        // Also keeps a zero MaxOffset out of the division below.
        if (!thumb.Visible) return;

        var view = isVertical ? Size.Y : Size.X;
        // The visible share of the content: a view of 600 with 600 more to scroll gives 300, and
        // never less than 60.
        var length = MathF.Max(60, view * view / (view + MaxOffset));
        var progress = Math.Clamp(Offset / MaxOffset, 0, 1);
        if (isVertical) thumb.Sized(ThumbWidth, length).Pin(new Vector2(1, 1 - progress));
        else thumb.Sized(length, ThumbWidth).Pin(new Vector2(progress, 0));
    }
}
