namespace Hemline.Game.Screens;

/// <summary>What the player sees between two levels, or on the way to the house. It starts transparent.</summary>
public sealed class FadeCover : Widget
{
    public FadeCover()
    {
        this.Stretched().Alpha = 0;
        this.Wallpaper().BlocksPointer = false;
        this.Image(Skins.Named("logo"), 820, 390).Animated(Motions.Bob);
    }
}
