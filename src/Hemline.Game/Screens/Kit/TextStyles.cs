namespace Hemline.Game.Screens.Kit;

/// <summary>The kit's three voices.</summary>
public static class TextStyles
{
    /// <summary>White with a dark outline: it reads over anything.</summary>
    public static TextStyle Title(float size, Tone? tone = null)
    {
        // An outline that grew with the letters would swamp the largest.
        var outline = MathF.Min(0.095f, 0.035f + 4 / size);
        return new(size, Color.White) { Shade = tone?.Pale, OutlineColor = tone?.Deep ?? Colors.Plum, Outline = outline, Drop = 0.05f };
    }

    /// <summary>Golden, for amounts and for the big moments.</summary>
    public static TextStyle Golden(float size) => Title(size) with { Color = Color.Hex(0xFFFBD6), Shade = Tone.Gold.Base };

    /// <summary>Plain plum, for panels and cards.</summary>
    public static TextStyle Body(float size) => new(size, Colors.Plum);
}
