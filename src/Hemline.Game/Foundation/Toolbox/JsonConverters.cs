/*
 * Stores a colour or a vector as a single JSON string, with one converter for each type.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hemline.Game.Foundation.Toolbox;

/// <summary>A colour as "#RRGGBBAA".</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Color.Parse(reader.GetString());

    /// <summary>
    /// X2 pads the top byte of Packed to two digits, so 10 becomes 0A and not A.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"{value.ToHex()}{value.Packed >> 24:X2}");
}

/// <summary>A vector as "x=y=z", in the computer's number format.</summary>
public sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // A null string becomes empty and ends in a FormatException. Fewer than three pieces throw
        // as well, and pieces past the third are ignored.
        var pieces = (reader.GetString() ?? "").Split('=');
        return new Vector3(float.Parse(pieces[0]), float.Parse(pieces[1]), float.Parse(pieces[2]));
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"{value.X}={value.Y}={value.Z}");
}
