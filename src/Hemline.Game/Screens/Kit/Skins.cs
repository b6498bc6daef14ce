namespace Hemline.Game.Screens.Kit;

/// <summary>The kit's shapes that come in no tone. The white ones take any tint.</summary>
public static class Skins
{
    /// <summary>A dark capsule for white text over the scene.</summary>
    public static SvgPicture Plate { get; } = Sliced("plate", new(40, 0));

    /// <summary>A sunken area inside a panel.</summary>
    public static SvgPicture Well { get; } = Sliced("well", new(40));

    public static SvgPicture Rounded { get; } = Sliced("rounded", new(34));
    public static SvgPicture Disc => Named("disc");
    public static SvgPicture Ring => Named("ring");
    public static SvgPicture Glow => Named("glow");
    public static SvgPicture Rays => Named("rays");

    /// <summary>The patterned backdrop of a screen that hides the scene.</summary>
    public static SvgPicture Wallpaper => Named("wallpaper");

    public static SvgPicture Named(string name) => SvgPicture.Load(FileOf(name));

    internal static string FileOf(string name) => $"ui/skins/{name}.svg";

    private static SvgPicture Sliced(string name, Vector2 border) => new(ContentFolder.Shipped.ReadText(FileOf(name))) { Border = border };
}
