using System.Globalization;

namespace Hemline.Game.Foundation.Toolbox;

public partial struct BigNumber
{
    private static readonly string[] sRank =
        ["", "K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => new string((char)letter, 2))];

    /// <summary>Past the last letters, the power of ten is spelt out.</summary>
    private readonly string Suffix => m >= 0 && m < sRank.Length ? sRank[m] : $"e{3L * m}";

    /// <summary>Reads what <see cref="ToCharacterFormat"/> writes.</summary>
    public static BigNumber ParseFromCharacterFormat(string text)
    {
        var rank = Math.Max(0, Array.FindIndex(sRank, 1, text.Contains));
        var digits = text[..^sRank[rank].Length].Replace(" e", "e");
        return new BigNumber(double.Parse(digits, CultureInfo.InvariantCulture), rank);
    }

    /// <summary>Short, as in 5.0, 12 and 1.2K.</summary>
    public override readonly string ToString()
    {
        var normal = Normalize();
        return normal.v.ToString(normal.v < 10 ? "N1" : "N0", CultureInfo.InvariantCulture) + normal.Suffix;
    }

    /// <summary>Every digit below ten million, and above it as in 12.34M.</summary>
    public readonly string ToString2()
    {
        if (ToDouble() < 10_000_000) return ToInt().ToString(CultureInfo.InvariantCulture);

        var normal = Normalize();
        return normal.Digits(decimals: 3) + normal.Suffix;
    }

    /// <summary>As in 1.23 K; the space is there even without a suffix.</summary>
    public readonly string ToCharacterFormat()
    {
        var normal = Normalize();
        return $"{normal.Digits(decimals: 2)} {normal.Suffix}";
    }

    // Only a positive mantissa is sure to fit three places; cutting the whole part of any other would change its value.
    private readonly string Digits(int decimals)
    {
        var text = Math.Round(v, decimals, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        var point = text.IndexOf('.');
        return point < 0 ? text : text[..(point > 2 ? point : Math.Min(text.Length, decimals + 2))];
    }
}
