namespace Hemline.Game.Foundation.Toolbox;

/// <summary>Folders among the player's data.</summary>
public static class CommonUtilities
{
    /// <summary>The full path of a folder inside the data folder, made if it is missing.</summary>
    public static string GetDataSavePath(string baseFolderName) =>
        Directory.CreateDirectory(World.Current.Platform.Data.PathOf(baseFolderName)).FullName;
}
