namespace Hemline.Game.Services.Contracts;

/// <summary>The attribution service that knows events by their names.</summary>
public interface INamedAttribution
{
    void SendEvent(string name);

    /// <summary>Reports revenue that came through the game's mediation network.</summary>
    void LogAdRevenue(string monetizationNetwork, double revenue, string currency);
}
