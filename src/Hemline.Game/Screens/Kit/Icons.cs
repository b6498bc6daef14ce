/*
 * Turns icon names, item types and themes into SVG pictures. The properties and both Of overloads
 * go through Named, which builds the path and calls SvgPicture.Load on each access; nothing is
 * kept here. Names reads the folder itself, so KitDrawings.Prepare also reaches icons that have no
 * property.
 */
namespace Hemline.Game.Screens.Kit;

/// <summary>The drawn icons. Each is a file in content/ui/icons.</summary>
public static class Icons
{
    private const string Folder = "ui/icons";

    /// <summary>The name of every icon.</summary>
    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(ContentFolder.Shipped.PathOf(Folder)).Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    public static Picture Coin => Named("coin");
    public static Picture Star => Named("star");
    public static Picture StarEmpty => Named("star-empty");
    public static Picture Sparkle => Named("sparkle");
    public static Picture Heart => Named("heart");
    public static Picture Gear => Named("gear");
    public static Picture Video => Named("video");
    public static Picture Lock => Named("lock");
    public static Picture Tick => Named("tick");
    public static Picture Cross => Named("cross");
    public static Picture Left => Named("left");
    public static Picture Right => Named("right");
    public static Picture Gift => Named("gift");
    public static Picture Calendar => Named("calendar");
    public static Picture Clock => Named("clock");
    public static Picture Hanger => Named("hanger");
    public static Picture Trophy => Named("trophy");
    public static Picture Crown => Named("crown");
    public static Picture House => Named("house");
    public static Picture Tree => Named("tree");
    public static Picture Hand => Named("hand");
    public static Picture RandomTheme => Named("theme-random");

    public static SvgPicture Named(string name) => SvgPicture.Load($"{Folder}/{name}.svg");

    /// <summary>
    /// The file name comes from ItemKind's name for the type, so a type needs a matching "kind-"
    /// file before its icon is asked for.
    /// </summary>
    public static Picture Of(ItemType kind) => Named($"kind-{ItemKind.Of(kind).Name}");

    /// <summary>
    /// The enum member's own name, in lower case, is part of the file name, so renaming a member
    /// means renaming its file.
    /// </summary>
    public static Picture Of(ThemePool theme) => Named($"theme-{theme.ToString().ToLowerInvariant()}");
}
