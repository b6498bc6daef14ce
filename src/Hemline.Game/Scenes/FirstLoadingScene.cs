namespace Hemline.Game.Scenes;

/// <summary>The first scene: the loading bar, the catalogue loader and the services.</summary>
public static class FirstLoadingScene
{
    public static void Assemble(Node root)
    {
        root.AddChild("Catalogues").Add(new ScriptableData { isDontDestroy = true });
        ServiceNodes.AddToFirstLoading(root);
        // LATER(ui): FirstLoading, in place of QuickBoot.
        root.Add(new QuickBoot());
    }

    private sealed class QuickBoot : Component
    {
        protected override void OnStart() => StartTask(Boot());

        private static Routine Boot()
        {
            ScriptableData.ins.StartLoading();
            yield return Wait.Until(() => ScriptableData.ins.IsLoaded);
            World.Scenes.Load(SceneIndex.Main);
        }
    }
}
