using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments;

/// <summary>A cloth, which recipes write as words: "Mint", "satin Lilac Violet" (a fade) or "plaid Red White #FFC845 x1.5".</summary>
/// <param name="Pattern">The name of a drawing in the fabrics folder, if the cloth has one.</param>
/// <param name="Colors">The pattern's ground and inks; without a pattern, a fade from the top down.</param>
[JsonConverter(typeof(Words))]
public sealed record Fabric(string? Pattern, Color[] Colors)
{
    private const float UsualRepeat = 0.11f;

    public float Gloss { get; init; }
    public float Glow { get; init; }

    /// <summary>The size of one repeat of the pattern, in the figure's units.</summary>
    public float Repeat { get; init; } = UsualRepeat;

    public Color Ground => Colors[0];

    /// <summary>The pattern's three colours; those that the recipe leaves out are made from the others.</summary>
    public Color[] Inks =>
        [Ground, Colors.Length > 1 ? Colors[1] : Ground.Lighter(0.5f), Colors.Length > 2 ? Colors[2] : Ground.Darker(0.25f)];

    public string File => $"fabrics/{Pattern}.svg";

    public Texture? Texture => Pattern is null ? null : SvgTextures.Get(File, 128, true, Inks);

    /// <summary>An outlined, two-sided material. Plain paints can share it, since only tiled ones take its texture.</summary>
    public Material Material => new() { Texture = Texture, TwoSided = true, Outline = Doll.OutlineWidth };

    /// <summary>The ground colour with the cloth's finish, for small things cut from it.</summary>
    public Paint Plain => new Paint(Ground).Glossy(Gloss).Glowing(Glow);

    /// <summary>A plain, darker cloth of the same finish, for edges that a recipe gives no colour.</summary>
    internal Fabric Binding => this with { Pattern = null, Colors = [Ground.Darker(0.2f)] };

    /// <summary>The paint for a shape that measures so much around and along; the pattern meets itself at the seam.</summary>
    public Paint Over(float around, float along)
    {
        if (Pattern is not null)
            return (Plain with { Color = Color.White }).Tiled(MathF.Max(1, MathF.Round(around / Repeat)), along / Repeat);
        return Colors.Length == 1 ? Plain : Plain with { Shade = (_, v) => Curves.Blend(Colors, 1 - v) };
    }

    public static Fabric Parse(string text)
    {
        var fabric = new Fabric(null, []);
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            fabric = word switch
            {
                "satin" => fabric with { Gloss = 0.45f },
                "metal" => fabric with { Gloss = 0.95f },
                "glow" => fabric with { Glow = 0.7f },
                ['x', .. var factor] when float.TryParse(factor, CultureInfo.InvariantCulture, out var times) =>
                    fabric with { Repeat = UsualRepeat * times },
                _ when char.IsLower(word[0]) => fabric with { Pattern = word },
                _ => fabric with { Colors = [.. fabric.Colors, ColorNamed(word)] },
            };
        }

        return fabric.Colors.Length > 0 ? fabric : throw new JsonException($"The fabric '{text}' has no colour.");
    }

    private static Color ColorNamed(string word) => Color.TryParse(word, out var color)
        ? color
        : typeof(Palette).GetField(word)?.GetValue(null) as Color? ?? throw new JsonException($"'{word}' is not a colour.");

    private sealed class Words : JsonConverter<Fabric>
    {
        public override Fabric Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Fabric value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
