namespace Hemline.Game.Screens.Show;

public sealed partial class CanvasRatePerformance
{
    /// <summary>How far the emojis keep from the rival and from everything else, in canvas units.</summary>
    private const float EmojiMargin = 24;

    /// <summary>Lets the emojis of a rating rise beside the rival on show, at the side with more room between her and the
    /// buttons, the panels and their rooms, and the window's edges. Her room is taken as she will stand at the front of the
    /// runway, the nearest she comes to the camera, so that she cannot walk into them as they rise.</summary>
    private void RiseEmojis(bool isFun)
    {
        var (bottom, size, spread) = (spawnEmoPos.CanvasRect.Center.Y, FeelingManager.EmojiSize, FeelingManager.EmojiSpread);
        var (low, high) = (MathF.Min(bottom, FeelingManager.EmojiTop) - size / 2, MathF.Max(bottom, FeelingManager.EmojiTop) + size / 2);
        var rival = Walker is { } walker && Camera.Main is { } camera
            ? walker.OnCanvas(camera, place: MapManager.ins.performPos)
            : Rect.Around(new Vector2(CanvasRect.Center.X, 0), Vector2.Zero);

        var inTheWay = Obstacles().Where(rect => rect.Max.Y > low && rect.Min.Y < high).ToList();
        var rightEnd = inTheWay.Where(rect => rect.Max.X > rival.Max.X).Select(rect => rect.Min.X).Append(CanvasRect.Max.X).Min();
        var leftEnd = inTheWay.Where(rect => rect.Min.X < rival.Min.X).Select(rect => rect.Max.X).Append(CanvasRect.Min.X).Max();
        var (right, left) = ((rival.Max.X, rightEnd), (leftEnd, rival.Min.X));

        var whole = size + 2 * (spread + EmojiMargin);
        var onRight = Room(right) >= whole || Room(right) >= Room(left);
        var (from, to) = onRight ? right : left;
        var (first, last) = (from + EmojiMargin + size / 2, to - EmojiMargin - size / 2);
        if (first > last) (first, last) = ((first + last) / 2, (first + last) / 2);
        else if (onRight) last = MathF.Min(last, first + 2 * spread);
        else first = MathF.Max(first, last - 2 * spread);

        // The whole spread where there is room for it, and no more than there is room for.
        FeelingManager.ins.ShowEmotionFx(new Vector3((first + last) / 2, bottom, 0), isFun, spread: (last - first) / 2, effects.Node);

        static float Room((float From, float To) span) => span.To - span.From;
    }

    private IEnumerable<Rect> Obstacles() =>
        Node.FindBelow<Button>().Cast<Widget>().Append(rateTable).Append(pickerRoom).Append(adRoom)
            .Where(widget => widget.Node.IsActiveInWorld)
            .Select(widget => widget.CanvasRect);
}
