namespace Hemline.Game.Foundation.Items;

/// <summary>The contest themes.</summary>
public enum ThemePool { Modern, School, Universe, Ancient, Summer, Sport, Holiday, Beach }

/// <summary>The points that an item earns under one theme.</summary>
public sealed record ThemeScoreMapping(ThemePool theme, int score)
{
    private static readonly ThemePool[] authoredOrder =
    [
        ThemePool.Modern, ThemePool.Ancient, ThemePool.School, ThemePool.Universe,
        ThemePool.Summer, ThemePool.Sport, ThemePool.Holiday, ThemePool.Beach,
    ];

    /// <summary>One row for every theme, in the order that catalogues keep them.</summary>
    public static List<ThemeScoreMapping> ForEveryTheme(Func<ThemePool, int> score) =>
        [.. authoredOrder.Select(theme => new ThemeScoreMapping(theme, score(theme)))];
}

/// <summary>A theme with its picture.</summary>
public sealed record ThemeData(ThemePool theme, Picture sprite);
