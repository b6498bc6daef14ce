namespace Hemline.Game.Scenes;

/// <summary>The first scene: the loading bar, the catalogue loader and the services.</summary>
public static class FirstLoadingScene
{
    public static void Assemble(Node root)
    {
        root.AddChild("Catalogues").Add(new ScriptableData { isDontDestroy = true });
        ServiceNodes.AddToFirstLoading(root);

        var canvas = new Canvas("Screens");
        canvas.Add(new FirstLoading());
        root.AddChild(canvas.Node);
    }
}
