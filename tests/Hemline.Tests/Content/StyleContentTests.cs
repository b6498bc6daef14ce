/*
 * Checks the shipped style list against the code that depends on it: unlock ids, ladder
 * milestones, titles, outfit packs and auras. Most tests filter the list by currency or type and
 * compare the result, in order, with another table. Packs are followed through to the item
 * catalogues and effects to the aura file. The last test reads a faulty list from a temporary
 * folder and checks the message.
 */
using Hemline.Art.Auras;

namespace Hemline.Tests.Content;

/// <summary>The rules of the style list that the ladder, the achievements, the Christmas event and the house rely on.</summary>
public sealed class StyleContentTests
{
    private static IReadOnlyList<StyleData> Styles => StyleFile.Shipped;

    /// <summary>
    /// Each currency must own exactly its run of ids, in rising order and without gaps. The row 17
    /// to 29 expects 29 - 17 + 1, or 13, styles.
    /// </summary>
    [Theory]
    [InlineData(1, 16, Currency.Event)]
    [InlineData(17, 29, Currency.ADS)]
    [InlineData(30, 37, Currency.AchievementEvent)]
    [InlineData(38, 41, Currency.XMasEvent)]
    public void Each_way_of_unlocking_has_its_run_of_ids(int first, int last, Currency currency) => Assert.Equal(
        Enumerable.Range(first, last - first + 1), Styles.Where(style => style.currency == currency).Select(style => style.styleId));

    [Fact]
    public void The_ladder_has_a_rung_at_each_milestone_and_the_titles_where_they_are_earned()
    {
        // The order counts as well as the values, so milestones in the list must follow the
        // sequence of starRqArray.
        Assert.Equal(StarLadder.starRqArray, Styles.Where(style => style.currency == Currency.Event).Select(style => style.starRequired));
        Assert.Equal(
            Title.All.Select(title => (title.Stars, title.Text)),
            Styles.Where(style => style.type == StyleType.Title).Select(style => (style.starRequired, style.titTxt)));
    }

    [Fact]
    public void Packs_stand_where_they_are_expected_and_dress_a_figure_whole_in_many_skin_tones()
    {
        var packs = Styles.Where(style => style.type == StyleType.OutfitPack).ToList();
        // Ids 27 to 41 and 22 must be packs. Except leaves the ids that are not, while packs with
        // other ids are allowed.
        Assert.Empty(Enumerable.Range(27, 15).Append(22).Except(packs.Select(pack => pack.styleId)));
        Assert.Equal(StyleType.Effect, Styles.Single(style => style.styleId == 23).type);
        Assert.All(packs, pack => Assert.DoesNotContain(ItemsOf(pack), item => !item.Kind.Items.Contains(item) || item.IsNone));
        // Auras are looked up by style name, so two styles may not share one.
        Assert.Distinct(Styles.Select(style => style.name));

        var lightness = packs.Select(pack => Color.Parse(pack.skinColorCode).G).ToList();
        // Green stands in for the lightness of the skin. At least three packs must lie within 0.08
        // of each tone, so for 0.5 they need a green value between 0.42 and 0.58.
        Assert.All([0.3f, 0.5f, 0.65f, 0.85f], tone => Assert.True(lightness.Count(skin => MathF.Abs(skin - tone) < 0.08f) >= 3));
    }

    [Fact]
    public void The_clothes_of_each_achievement_pack_suit_its_theme() => Assert.All(Enum.GetValues<ThemePool>(), theme =>
    {
        // The theme's number is added to the first style id, so reordering ThemePool would pair
        // themes with the wrong packs.
        var pack = Styles.Single(style => style.styleId == GrupButtonTheme.FirstStyleId + (int)theme);
        foreach (var item in new[] { ItemKey.Of(pack.shirtType), ItemKey.Of(pack.skirtType) })
        {
            var catalogue = CatalogueFile.Read(ContentFolder.Shipped, item.Kind);
            catalogue.Init();
            // Single also fails if the catalogue lacks the item or lists it twice.
            Assert.True(catalogue.Entries.Single(entry => entry.Key == item).mappingDict[theme] >= 3, $"{item} does not suit {theme}");
        }
    });

    [Fact]
    public void Each_effect_has_an_aura_of_its_own_whose_drawings_exist()
    {
        var auras = ContentFolder.Shipped.ReadJson<Dictionary<string, Aura>>(Aura.File);
        Assert.Equal(Styles.Where(style => style.type == StyleType.Effect).Select(style => style.name).Order(), auras.Keys.Order());
        // Only the first layer has to differ between auras, so later layers may share a drawing.
        Assert.Distinct(auras.Values.Select(aura => aura.Layers[0].Sprite));
        Assert.All(auras.Values.SelectMany(aura => aura.Layers), layer => Assert.NotNull(new AuraSprite(layer.Sprite).Resolve(default)));
    }

    [Theory]
    [InlineData("Effect", "has no aura")]
    [InlineData("OutfitPack", "has no skin colour")]
    public void A_faulty_style_is_named_with_its_file(string type, string fault)
    {
        using var folder = new TemporaryFolder();
        // With no auras in the file, the Effect row fails for want of one. The OutfitPack row
        // fails because the style below gives no skin colour.
        folder.Write(Aura.File, "{}");
        folder.Write(StyleFile.File, $$"""[{"styleId": 7, "type": "{{type}}", "name": "Moths"}]""");
        var error = Assert.Throws<ContentException>(() => StyleFile.Read(new ContentFolder(folder.Path)));
        Assert.StartsWith($"styles.json: style 7 (Moths) {fault}", error.Message);
    }

    private static ItemKey[] ItemsOf(StyleData pack) =>
    [
        ItemKey.Of(pack.emoType), ItemKey.Of(pack.hairType), ItemKey.Of(pack.shirtType), ItemKey.Of(pack.skirtType),
        ItemKey.Of(pack.shoeType),
    ];
}
