namespace Hemline.LocalServices.Ads;

/// <summary>An invented shop that the local ads are for.</summary>
public sealed record Boutique(string Name, string Trade, string Slogan, string Picture, Color Top, Color Bottom, Color Accent)
{
    public TextStyle Lettering(float size) => TextStyles.Title(size) with { OutlineColor = Color.Lerp(Accent, Colors.Plum, 0.45f) };
}

/// <summary>Gives the boutiques their turns, across all formats.</summary>
internal sealed class BoutiqueRota
{
    private readonly Boutique[] boutiques = World.Current.Platform.Content.ReadJson<Boutique[]>("ads/boutiques.json");
    private int turn;

    public Boutique Next() => boutiques[turn++ % boutiques.Length];
}
