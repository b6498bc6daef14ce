namespace Hemline.Game.Runway.ShopFloor;

/// <summary>The tags by which triggers know each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Shelf = "Shelf";
}
