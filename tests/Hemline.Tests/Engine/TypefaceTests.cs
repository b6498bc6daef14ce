/*
 * Checks how Typeface.Find picks an installed font, and that the letters it is asked for cover
 * everything the game can show. The last test gathers the strings of the shipped JSON files and
 * the labels of two screens, and holds each character against Typeface.Letters.
 */
using System.Text.Json;
using SkiaSharp;

namespace Hemline.Tests.Engine;

/// <summary>Which installed face sets the text, and which letters it must have.</summary>
public sealed class TypefaceTests
{
    // Unassigned, so that no face has it.
    private const char NoSuchLetter = '\u0378';

    private static readonly SKFontManager Fonts = SKFontManager.Default;

    /// <summary>
    /// Needs Quicksand and DejaVu Sans on the machine. In the last case Quicksand comes first but
    /// lacks the Cyrillic letter, so the next family is taken.
    /// </summary>
    [Theory]
    [InlineData("No Such Face,Quicksand,DejaVu Sans", "Hemline", "Quicksand")]
    [InlineData("DejaVu Sans,Quicksand", "Hemline", "DejaVu Sans")]
    [InlineData("Quicksand,DejaVu Sans", "Hemline \u0416", "DejaVu Sans")]
    public void The_first_family_that_is_installed_and_has_every_letter_sets_the_text(string families, string letters, string chosen) =>
        Assert.Equal(chosen, Typeface.Find(Fonts, families.Split(','), letters)?.FamilyName);

    [Fact]
    public void No_face_is_chosen_where_none_has_every_letter()
    {
        Assert.NotNull(Typeface.Find(Fonts, Fonts.FontFamilies, Typeface.Letters));
        Assert.Null(Typeface.Find(Fonts, Fonts.FontFamilies, Typeface.Letters + NoSuchLetter));
        // A missing family gives null and not some default face of the system.
        Assert.Null(Typeface.Find(Fonts, ["No Such Face"], "Hemline"));
    }

    [Fact]
    public void Every_text_of_the_content_and_the_screens_is_in_the_letters_that_the_face_must_have()
    {
        var texts = Directory.EnumerateFiles(ContentFolder.Shipped.PathOf(""), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => StringsIn(JsonDocument.Parse(File.ReadAllText(file)).RootElement)).ToList();
        using (var game = TestGame.InLobby())
        {
            texts.AddRange(LabelsOf(game));
            // Labels are read from the top scene only, so each screen has to be open when it is
            // read.
            game.EnterHouse();
            texts.AddRange(LabelsOf(game));
        }

        // Shows that texts were really gathered; an empty list would pass the next check.
        Assert.Contains("Wardrobe", texts);
        Assert.DoesNotContain(texts, text => text.Any(letter => !Typeface.Letters.Contains(letter)));
    }

    private static IEnumerable<string> LabelsOf(TestGame game) =>
        game.World.Scenes.Top.FindBelow<Label>().Select(label => label.Text);

    /// <summary>
    /// Walks the element to any depth. Names of members count as text too, while numbers, booleans
    /// and nulls give nothing.
    /// </summary>
    private static IEnumerable<string> StringsIn(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(StringsIn),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => StringsIn(member.Value).Prepend(member.Name)),
        _ => [],
    };
}
