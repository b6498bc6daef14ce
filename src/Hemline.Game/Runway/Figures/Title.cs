namespace Hemline.Game.Runway.Figures;

/// <summary>A title worn above a contestant's head, and the stars that earn it.</summary>
public sealed record Title(int Stars, string Text, Color Color)
{
    public static IReadOnlyList<Title> All { get; } =
    [
        new(5, "AMATEUR", Color.Parse("#FFFFFF")),
        new(50, "STYLISH", Color.Parse("#9BFD38")),
        new(100, "ICON", Color.Parse("#EDFF2D")),
        new(175, "IDOL", Color.Parse("#ED88FD")),
        new(275, "STAR", Color.Parse("#F57358")),
        new(500, "QUEEN", Color.Parse("#F8D04F")),
    ];

    public static Title? EarnedWith(int stars) => All.LastOrDefault(title => stars >= title.Stars);
}
