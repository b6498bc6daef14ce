/*
 * Composes a face as SVG text and renders it to a square texture. Paint asks Compose for the text,
 * which collects drawings through FaceDrawings, places and mirrors them, and fills in the recipe's
 * colours last. Project is the other half of the contract: it maps head points to the same layout,
 * so it has to change together with the viewBox.
 */
using System.Runtime.CompilerServices;
using static System.FormattableString;
using static Hemline.Art.Garments.Faces.FaceDrawings;

namespace Hemline.Art.Garments.Faces;

/// <summary>Puts a face together from its drawings, on a clear ground so that any skin tone shows through.</summary>
public static class FacePainter
{
    private const int Pixels = 512;

    /// <summary>
    /// Keys are compared by reference, though recipes are records: two equal recipes get a texture
    /// each. An entry doesn't keep its recipe alive.
    /// </summary>
    private static readonly ConditionalWeakTable<FaceRecipe, PixelTexture> painted = [];

    /// <summary>The texture of a recipe, which the worn face, its shelf and its icon share.</summary>
    public static PixelTexture Paint(FaceRecipe face) => painted.GetValue(face, _ => SvgRaster.Render(Compose(face), Pixels, Pixels));

    /// <summary>The place in a face's texture that lies over a point of the head. The drawings are in millimetres.</summary>
    public static Vector2 Project(Vector3 point) => new Vector2(160 - 1000 * point.X, 130 - 1000 * point.Y) / 320;

    private static string Compose(FaceRecipe face)
    {
        // Later drawings cover earlier ones, so eyes, brows and mouth lie over the face paint. The
        // origin sits 160 from the left and 130 from the top, which is where Project puts the
        // head's centre: (0.5, 0.41) of the texture.
        var drawing = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="320" height="320" viewBox="-160 -130 320 320">
              {Find("layers", "gradients").Markup()}
              <g stroke-linecap="round" stroke-linejoin="round">
                {Paired(Find("layers", "cheek").Markup())}
                {Find("layers", "nose").Markup()}
                <g fill="{face.Accent.ToHex()}">{string.Concat(face.Paint.Select(Painted))}</g>
                {Eye(face, face.Eyes, side: -1)}
                {Eye(face, face.Wink ?? face.Eyes, side: 1)}
                {Paired($"""<g transform="translate(76 -42)" fill="#381A28">{Find("brows", face.Brows).Markup()}</g>""")}
                <g transform="translate(0 111) scale(1.1)">{Find("mouths", face.Mouth).Markup()}</g>
              </g>
            </svg>
            """;
        // Runs over the finished text, so any drawing may name a colour. The braces are part of
        // the search, which keeps {iris} from matching inside {irisDark}.
        return Colours(face).Aggregate(drawing, (text, colour) => text.Replace($"{{{colour.Name}}}", colour.Value.ToHex()));
    }

    private static (string Name, Color Value)[] Colours(FaceRecipe face) =>
    [
        ("iris", face.Iris), ("irisDark", face.Iris.Darker(0.75f)), ("irisLight", face.Iris.Lighter(0.45f)),
        ("lips", face.Lips), ("lipLine", face.Lips.Darker(0.65f)),
        ("shadow", face.Shadow), ("blush", face.Blush), ("accent", face.Accent),
    ];

    /// <summary>
    /// Mirrors about the middle of the face: a brow placed at x 76 appears again at -76.
    /// </summary>
    private static string Paired(string markup) => $"""{markup}<g transform="scale(-1 1)">{markup}</g>""";

    private static string Painted(string id)
    {
        var paint = Find("paints", id);
        return paint.Attribute("class")?.Value == "paired" ? Paired(paint.Markup()) : paint.Markup();
    }

    private static string Eye(FaceRecipe face, string id, int side)
    {
        // A drawing without data-opening gets no eyeball, so pupils and gaze don't show in it.
        // Otherwise the eyeball goes first and the eye's own lines cover it.
        var eye = Find("eyes", id);
        var eyeball = eye.Attribute("data-opening") is { } opening
            ? Find("layers", "open-eye").Markup()
                .Replace("{opening}", opening.Value)
                .Replace("{pupil}", Find("pupils", face.Pupils).Markup())
                .Replace("{side}", Invariant($"{side}"))
                .Replace("{gaze}", Invariant($"{face.Gaze}"))
            : "";
        // The translation applies before the scale, so side -1 lands at x -73 as a mirror image.
        return Invariant($"""<g transform="scale({side} 1) translate(73 24)" fill="#2B142B">{eyeball}{eye.Markup()}</g>""");
    }
}
