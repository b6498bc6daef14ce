namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>One card of the online ladder: its wait, its items and its coins.</summary>
public sealed class OnlineStep : Widget
{
    private const float Width = 240;
    private const float Height = 280;

    private readonly Image card;
    private readonly Widget coins;
    private readonly Widget collected;

    public OnlineStep(Prize prize, int minutes)
    {
        card = this.Sized(Width, Height).Card(Width, Height);
        Highlight = this.Image(Tone.Gold.Tile).Stretched(-4);
        this.Title($"{minutes} min", 36).At(Anchor.Top, 0, -32);
        this.PrizeHeap(prize, 212, 162).At(0, 2);
        coins = this.PrizeCoins(prize).At(Anchor.Bottom, 0, 36);
        collected = this.Title("Collected", 32, Tone.Mint).At(Anchor.Bottom, 0, 36);
        Check = this.TickBadge(84).At(Anchor.TopRight, -30, -30);
    }

    /// <summary>Marks the step that is waited for.</summary>
    public Widget Highlight { get; }

    /// <summary>Marks the step that has just been claimed.</summary>
    public Widget Check { get; }

    public bool IsPast
    {
        get => collected.Visible;
        set => (collected.Visible, coins.Visible, card.Picture) = (value, !value, (value ? Tone.Mint : Tone.Lilac).Card);
    }
}
