namespace Hemline.Game.Screens.Kit;

/// <summary>All of the kit's drawings at once.</summary>
public static class KitDrawings
{
    /// <summary>Parses them, on any thread, so that a screen's first frame has only to rasterise.</summary>
    public static void Prepare()
    {
        var shapes = Tone.All.SelectMany(tone => new[] { tone.Pill, tone.Tile, tone.Panel, tone.Card, tone.Ribbon, tone.Bar });
        var skins = new[] { Skins.Wallpaper, Skins.Plate, Skins.Well, Skins.Rounded };
        foreach (var drawing in Icons.Names.Select(Icons.Named).Concat(shapes).Concat(skins)) drawing.Prepare();
    }
}
