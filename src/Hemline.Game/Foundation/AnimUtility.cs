namespace Hemline.Game.Foundation;

/// <summary>The names of the figures' celebration animations.</summary>
public static class AnimUtility
{
    public const string DANCE = "Dance";
    public const string EXCITED = "Excited";
    public const string JUMP = "Jump";
    public const string CHEER = "Cheer";
    public const string CUTE = "Cute";
}
