/*
 * Lays out in two passes over the same lines: the first sums their sizes to set OwnSize, the
 * second places the items from the top down. EndOfLine and SizeOfLine cut the lines alike for
 * both, so they must agree.
 */
namespace Hemline.Engine.Ui;

/// <summary>Sets its visible children side by side, so many to a line, and takes the size that they need.</summary>
public sealed class Flow(int perLine, Vector2 spacing) : Widget
{
    private readonly List<Widget> items = [];

    public float Padding { get; set; }

    protected override void LayOut()
    {
        items.Clear();
        foreach (var child in Node.Children)
            if (child.Active && child.Find<Widget>() is { } item) items.Add(item);

        // Starting one gap below zero cancels the gap added after the last line: two lines of 40
        // with spacing 10 give 90. With no items the result is raised to zero below.
        var content = new Vector2(0, -spacing.Y);
        for (var first = 0; first < items.Count; first = EndOfLine(first))
        {
            var line = SizeOfLine(first);
            content = new Vector2(MathF.Max(content.X, line.X), content.Y + line.Y + spacing.Y);
        }

        OwnSize = Vector2.Max(content, Vector2.Zero) + new Vector2(2 * Padding);
        var top = Rect.Max.Y - Padding;
        for (var first = 0; first < items.Count; first = EndOfLine(first))
        {
            var line = SizeOfLine(first);
            PlaceLine(first, new Vector2(perLine == 1 ? Rect.Center.X - line.X / 2 : Rect.Min.X + Padding, top - line.Y / 2));
            top -= line.Y + spacing.Y;
        }
    }

    /// <summary>
    /// perLine must be at least 1, or the loops over lines would not advance.
    /// </summary>
    private int EndOfLine(int first) => first + Math.Min(perLine, items.Count - first);

    private Vector2 SizeOfLine(int first)
    {
        var size = new Vector2(-spacing.X, 0);
        for (var i = first; i < EndOfLine(first); i++)
            size = new Vector2(size.X + items[i].Size.X + spacing.X, MathF.Max(size.Y, items[i].Size.Y));
        return size;
    }

    private void PlaceLine(int first, Vector2 left)
    {
        for (var i = first; i < EndOfLine(first); i++)
        {
            // Puts the middle of the item's left edge at the given point, so items of unequal
            // height share a centre line.
            var place = new Vector3(left - items[i].Rect.At(Anchor.Left), 0);
            if (items[i].Node.LocalPosition != place) items[i].Node.LocalPosition = place;
            left.X += items[i].Size.X + spacing.X;
        }
    }
}
