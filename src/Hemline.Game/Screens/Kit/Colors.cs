namespace Hemline.Game.Screens.Kit;

/// <summary>The screens' flat colours. Shaded things take a <see cref="Tone"/>.</summary>
public static class Colors
{
    public static Color Plum => Color.Hex(0x4A2160);
    public static Color Mauve => Color.Hex(0x9468A8);
    public static Color Cream => Color.Hex(0xFFF8EE);
    public static Color Blush => Color.Hex(0xFFE3F0);
    public static Color Lemon => Color.Hex(0xFFF2A8);

    /// <summary>What a popup lays over the scene.</summary>
    public static Color Dim => Color.Hex(0x2E1244).WithAlpha(0.66f);
}
