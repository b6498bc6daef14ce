namespace Hemline.Game.Foundation;

/// <summary>The scenes by their index.</summary>
public static class SceneIndex
{
    public const int FirstLoading = 0;
    public const int Main = 1;
    public const int HomeDecor = 2;
}
