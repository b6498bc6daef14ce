namespace Hemline.Game.Foundation;

/// <summary>Takes the player to the house and back.</summary>
public sealed class SceneSwitcher : SceneSingleton<SceneSwitcher>
{
    public SceneLoad? asyncOperation { get; private set; }

    public void LoadHomeDecorScene() => World.Scenes.Load(SceneIndex.HomeDecor);

    public void LoadMainScene() => StartTask(ie_LoadMainScene());

    /// <summary>Loads the main scene and starts its level. It must run on the switcher, which outlives the house.</summary>
    public Routine ie_LoadMainScene()
    {
        var load = asyncOperation = World.Scenes.Load(SceneIndex.Main);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= SceneLoad.ReadyProgress) load.AllowActivation = true;
            yield return Wait.Frame;
        }

        GameManager.ins.LoadLevel();
    }
}
