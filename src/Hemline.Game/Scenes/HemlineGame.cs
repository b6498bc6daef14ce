/*
 * Opens the stored preferences and registers the assets before the first scene loads, and hands
 * the building of scenery and house models to platform workers, so that it need not run inside
 * this method.
 */
namespace Hemline.Game.Scenes;

/// <summary>Turns an empty world into the game.</summary>
public static class HemlineGame
{
    public static void Start(World world)
    {
        world.Preferences.Open(world.Platform.Data, DataManager.CheckStoredProfile, DataManager.Key);
        GameAssets.Register(world.Assets, world.Platform.Content);
        world.Platform.Worker(LevelScene.BuildScenery);
        world.Platform.Worker(HomeScene.BuildModels);
        _ = MainThreadDispatcher.Instance;
        SaveWarning.Install(world.Scenes.Persistent);
        world.Scenes.Catalogue = [FirstLoadingScene.Assemble, MainScene.Assemble, HomeScene.Assemble];
        world.Scenes.Load(SceneIndex.FirstLoading);
    }
}
