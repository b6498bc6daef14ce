using Hemline.Art.Figure;

namespace Hemline.Game.Scenes;

/// <summary>The main scene: the director, the boutique and the stage, the figures and the screens.</summary>
public static class MainScene
{
    public static void Assemble(Node root)
    {
        AddDirector(root);
        LevelScene.Assemble(root, MainScreens.Assemble(root));
        ServiceNodes.AddToMain(root);
    }

    // On a return from the house these copies find their elders alive, and destroy themselves.
    private static void AddDirector(Node root)
    {
        var director = root.AddChild("Director");
        var styles = director.Add(new CustomStyleManager(StyleFile.Shipped));
        var config = director.Add(new GameConfig
        {
            baseTop = Underwear.Vest,
            baseBot = Underwear.Shorts,
            baseHead = Underwear.Face,
            hair2Sample = Item.Of(ItemTemplates.Wearable(ItemKey.Of(HairType.Hair2)))!,
            KindIcon = Icons.Of,
            perBg = Icons.Named("bubble-perfect"),
            nbBg = Icons.Named("bubble-good"),
        });
        var data = director.Add(new DataManager(styles));
        director.Add(new GameManager(config, data) { isDontDestroy = true });

        root.AddChild("Item Cache").Add(new GameLiveData { isDontDestroy = true });
        root.AddChild("Reward Manager").Add(new RewardManager { isDontDestroy = true });
        root.AddChild("Scene Switcher").Add(new SceneSwitcher { isDontDestroy = true });
    }
}
