namespace Hemline.LocalServices.Ads;

/// <summary>An invented shop that the local ads are for.</summary>
public sealed record Boutique(string Name, string Trade, string Slogan, string Picture, Color Top, Color Bottom, Color Accent)
{
    public TextStyle Lettering(float size) => TextStyles.Title(size) with { OutlineColor = Color.Lerp(Accent, Colors.Plum, 0.45f) };
}
