/*
 * Offers sixteen hair swatches through SalonScreen's palette; a press sends the swatch's hex
 * string back here, where it is parsed and passed to the player as a tint.
 */
namespace Hemline.Game.Screens.Shopping;

/// <summary>Recolours the hair that the avatar wears.</summary>
public sealed class CanvasHairSalon : SalonScreen
{
    private static readonly string[] colors =
    [
        "#3A2B3F", "#6B4230", "#A9683A", "#D9552F",
        "#F2C566", "#FFF0C2", "#F4F1FA", "#9C9AB5",
        "#FFA8D2", "#FF4F9F", "#E0304E", "#FF9A52",
        "#C7A2FF", "#7D4FE0", "#58B6FF", "#5FE3B8",
    ];

    public CanvasHairSalon() => AddPalette("Hair Salon", Tone.Pink, colors, OnClickHairColor);

    public void OnClickHairColor(string colorStr)
    {
        PlayClick();
        var player = PlayerController.m_Instance;
        // With no live hair there is nothing to tint, so the press ends after its click sound.
        if (!player.currentHair.IsAlive()) return;
        Log.Info(colorStr);
        player.TintHair(Color.Parse(colorStr));
    }
}
