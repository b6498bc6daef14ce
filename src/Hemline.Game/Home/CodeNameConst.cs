namespace Hemline.Game.Home;

/// <summary>Names of the living room and its groups.</summary>
public static class CodeNameConst
{
    public const string LivingRoom_1 = "LivingRoom";
    public const string LivingRoom_2 = "LivingRoom_2";
    public const string LivingRoom_3 = "LivingRoom_3";
}
