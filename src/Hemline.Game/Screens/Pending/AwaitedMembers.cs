namespace Hemline.Game.Screens;

// LATER(level): remove this file. It stands in for members of screens that are still to come; a real member takes over by itself.
internal static class AwaitedMembers
{
    extension(CanvasTutorial screen)
    {
        public void SetupStep7() { }
    }

    extension(CanvasInventory screen)
    {
        public void ResetupUI() { }
    }
}
