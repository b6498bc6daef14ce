namespace Hemline.LocalServices.Ads;

/// <summary>The banner or the rectangle, in the room kept for it. Each showing, and each half minute, brings the next boutique.</summary>
public sealed class PlacedAd : Widget
{
    private const float TurnSeconds = 30;

    private readonly BoutiqueRota rota;

    internal PlacedAd(AdFormat format, BoutiqueRota rota) : base(format.ToString())
    {
        (Format, this.rota) = (format, rota);
        (format == AdFormat.Banner ? this.InBannerRoom() : this.InRectangleRoom()).Blocking().Animated(Motions.FadeIn).Hidden();
    }

    public AdFormat Format { get; }

    protected override void OnActivate() => StartTask(TakeTurns());

    private Routine TakeTurns()
    {
        while (true)
        {
            DestroyChildren();
            if (Format == AdFormat.Banner) Posters.Banner(this, rota.Next());
            else Posters.Rectangle(this, rota.Next());
            yield return Wait.RealSeconds(TurnSeconds);
        }
    }
}
