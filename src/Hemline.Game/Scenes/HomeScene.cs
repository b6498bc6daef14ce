namespace Hemline.Game.Scenes;

/// <summary>The house.</summary>
public static class HomeScene
{
    public static void Assemble(Node root)
    {
        // LATER(home): the house.
    }
}
