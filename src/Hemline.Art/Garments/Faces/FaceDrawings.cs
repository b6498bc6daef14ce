using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Hemline.Art.Garments.Faces;

/// <summary>The SVG files in content/faces, as libraries of drawings picked by id.</summary>
internal static class FaceDrawings
{
    private static readonly ConcurrentDictionary<string, XElement> libraries = new();

    public static XElement Find(string library, string id)
    {
        var file = $"faces/{library}.svg";
        var drawings = libraries.GetOrAdd(file, path => XElement.Parse(ContentFolder.Shipped.ReadText(path)));
        return drawings.Elements().FirstOrDefault(drawing => drawing.Attribute("id")?.Value == id)
            ?? throw new ContentException(file, $"there is no drawing \"{id}\"");
    }

    /// <summary>The drawing's text without its id, so that a face can hold it twice.</summary>
    public static string Markup(this XElement drawing)
    {
        var copy = new XElement(drawing);
        copy.SetAttributeValue("id", null);
        return copy.ToString(SaveOptions.DisableFormatting);
    }
}
