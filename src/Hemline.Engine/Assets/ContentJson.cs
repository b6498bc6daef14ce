/*
 * Converts small values between JSON and the engine's types, through converters that
 * ContentFolder.JsonOptions registers. The vector and range converters share ReadNumbers, which
 * insists on an exact count. Bad values raise a JsonException, which ContentFolder.ReadJson
 * reports with the file's name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hemline.Engine.Assets;

/// <summary>How content spells small values: a colour as "#RRGGBB", a vector as an array.</summary>
internal static class ContentJson
{
    /// <summary>
    /// A JSON null fails the pattern just as a wrong length does. For a Pair, [1, 2] is accepted,
    /// while [1] and [1, 2, 3] are refused.
    /// </summary>
    private static float[] ReadNumbers(ref Utf8JsonReader reader, int count, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
            ? numbers
            : throw new JsonException($"Expected {count} numbers.");

    public sealed class ColorText : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Expected a colour such as #FF80C0.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }

    public sealed class Pair : JsonConverter<Vector2>
    {
        /// <summary>
        /// The vector's constructor takes the first two numbers and ignores more, so the exact
        /// count has to be checked before it.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(ReadNumbers(ref reader, 2, options));

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y });
    }

    public sealed class NumberOrRange : JsonConverter<Spread>
    {
        public override Spread Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // A lone number goes through Spread's conversion from float. Anything else must be an
            // array of two, so [0.5, 2] becomes Spread(0.5, 2).
            if (reader.TokenType == JsonTokenType.Number) return reader.GetSingle();
            var ends = ReadNumbers(ref reader, 2, options);
            return new Spread(ends[0], ends[1]);
        }

        /// <summary>
        /// Writes an array even if the value was read from a lone number; Read accepts both forms.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Spread value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.Min, value.Max });
    }

    public sealed class Triple : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(ReadNumbers(ref reader, 3, options));

        /// <summary>
        /// The order X, Y, Z matches the order in which Read fills the vector.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y, value.Z });
    }
}
