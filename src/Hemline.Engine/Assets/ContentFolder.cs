/*
 * Reads authored files below a root folder, as text or as JSON. ReadJson builds on ReadText, and
 * both turn the failures they expect into a ContentException that names the file. JsonOptions
 * holds the rules and converters that ReadJson applies.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hemline.Engine.Assets;

/// <summary>The authored files, by their path below one folder.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The content that the build puts beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>Strict on purpose: a misspelt key in a recipe is an error, not a silent default.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(), new ContentJson.ColorText(), new ContentJson.Pair(), new ContentJson.Triple(),
            new ContentJson.NumberOrRange(),
        },
    };

    public string PathOf(string file) => Path.Combine(root, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>
    /// Other kinds of exception pass through unchanged. The caught one is kept as the cause.
    /// </summary>
    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "the file is missing or cannot be read", exception);
        }
    }

    public T ReadJson<T>(string file)
    {
        try
        {
            // Only a file containing the JSON word null gets this message; an empty file is a
            // JsonException, handled below. A ContentException, from here or from ReadText, passes
            // that handler untouched.
            return JsonSerializer.Deserialize<T>(ReadText(file), JsonOptions) ?? throw new ContentException(file, "the file holds nothing");
        }
        catch (JsonException exception)
        {
            // The path leads to the faulty value inside the JSON, in a form such as
            // $.parts[2].size.
            throw new ContentException(file, $"at {exception.Path}: {exception.Message}", exception);
        }
    }
}
