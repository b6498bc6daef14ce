namespace Hemline.Tools.Pictures;

/// <summary>Exports what a camera sees of its scene as a small square PNG, for making an icon from it.</summary>
public sealed class CaptureCamScreen(Studio studio, Camera camera, string projectFolder = "")
{
    private const int Side = 256;
    private const string File = "Assets/2dAssets/Effect.png";

    public void ExportItemGrid()
    {
        var path = Path.Combine(projectFolder, File);
        using var picture = studio.Render(World.Current.Scenes.Top, camera, Side, Side);
        picture.Save(path);
        Log.Info($"{new FileInfo(path).Length / 1024}Kb was saved as: {path}");
    }
}
