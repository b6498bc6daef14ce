using Hemline.Art.Props.House;

namespace Hemline.Game.Home;

/// <summary>The sky in the house's windows. Each visit has its own materials for it, since the models are shared.</summary>
public sealed class HouseSky
{
    /// <summary>The stars begin to show when the sky's brightest channel falls to this, and are full at night's.</summary>
    private const float Dusk = 0.75f;

    private const float Night = 0.4f;

    public Material Panes { get; } = HouseModels.Sky.Copy();
    public Material Stars { get; } = HouseModels.Stars.Copy();

    public Material MaterialOf(ModelPart part) =>
        part.Material == HouseModels.Sky ? Panes : part.Material == HouseModels.Stars ? Stars : part.Material;

    public void Tint(Color sky)
    {
        var brightness = MathF.Max(sky.R, MathF.Max(sky.G, sky.B));
        Panes.Color = sky;
        Stars.Color = Color.White.WithAlpha(Math.Clamp((Dusk - brightness) / (Dusk - Night), 0, 1));
    }
}
