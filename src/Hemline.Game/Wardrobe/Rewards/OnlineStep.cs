namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>One card of the online ladder: its wait, its items and its coins.</summary>
public sealed class OnlineStep : Widget
{
    private const float Width = 240;
    private const float Height = 280;

    private readonly Widget contents;
    private readonly Widget collected;

    public OnlineStep(Prize prize, int minutes)
    {
        this.Sized(Width, Height).Card(Width, Height);
        Highlight = this.Image(Tone.Gold.Tile).Stretched(-4);
        contents = this.Group("Contents");
        contents.Title($"{minutes} min", 36).At(Anchor.Top, 0, -32);
        contents.PrizeHeap(prize, side: 176).At(0, 0);
        contents.PrizeCoins(prize).At(Anchor.Bottom, 0, 36);
        Highlight.Sparkles(count: 4, size: 40);
        collected = this.Chip("Collected", Tone.Mint, 190, 56).Turned(10);
        Check = this.TickBadge(84).At(Anchor.TopRight, -30, -30);
    }

    /// <summary>Marks the step that is waited for.</summary>
    public Widget Highlight { get; }

    /// <summary>Marks the step that has just been claimed.</summary>
    public Widget Check { get; }

    public bool IsPast
    {
        get => collected.Visible;
        set => (collected.Visible, contents.Alpha) = (value, value ? 0.45f : 1);
    }
}
