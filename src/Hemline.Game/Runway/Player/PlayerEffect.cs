namespace Hemline.Game.Runway.Player;

/// <summary>Marks an aura, and says whether it belongs above the avatar or at her back.</summary>
public sealed class PlayerEffect : Component
{
    public bool isTop { get; init; }
}
