/*
 * Builds a twelve-swatch palette with SalonScreen's AddPalette and tints the player's skin with
 * the colour of the pressed swatch.
 */
namespace Hemline.Game.Screens.Shopping;

/// <summary>Recolours the avatar's skin.</summary>
public sealed class CanvasSkinSalon : SalonScreen
{
    /// <summary>
    /// Each string must parse as a colour: AddPalette tints the swatch with it.
    /// </summary>
    private static readonly string[] colors =
    [
        "#FFEADF", "#FFDCC6", "#F8CBA8", "#EDB98E",
        "#D9A074", "#BC8058", "#96603F", "#6E4531",
        "#FFC4DE", "#D5BFFA", "#B5DDFA", "#B6EDD3",
    ];

    public CanvasSkinSalon() => AddPalette("Skin Salon", Tone.Lilac, colors, OnClickSkinColor);

    public void OnClickSkinColor(string colorStr)
    {
        PlayClick();
        Log.Info(colorStr);
        PlayerController.m_Instance.TintSkin(Color.Parse(colorStr));
    }
}
