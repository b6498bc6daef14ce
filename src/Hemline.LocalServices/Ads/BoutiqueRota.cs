namespace Hemline.LocalServices.Ads;

/// <summary>Gives the boutiques their turns, across all formats.</summary>
internal sealed class BoutiqueRota
{
    private readonly Boutique[] boutiques = World.Current.Platform.Content.ReadJson<Boutique[]>("ads/boutiques.json");
    private int turn;

    public Boutique Next() => boutiques[turn++ % boutiques.Length];
}
