namespace Hemline.Game.Runway;

/// <summary>A title worn above a contestant's head, and the stars that earn it.</summary>
public sealed record Title(int Stars, string Text, Color Color)
{
    public static IReadOnlyList<Title> All { get; } =
    [
        new(5, "AMATEUR", Color.Hex(0xFFFFFF)),
        new(50, "STYLISH", Color.Hex(0x9BFD38)),
        new(100, "ICON", Color.Hex(0xEDFF2D)),
        new(175, "IDOL", Color.Hex(0xED88FD)),
        new(275, "STAR", Color.Hex(0xF57358)),
        new(500, "QUEEN", Color.Hex(0xF8D04F)),
    ];

    public static Title? EarnedWith(int stars) => All.LastOrDefault(title => stars >= title.Stars);
}
