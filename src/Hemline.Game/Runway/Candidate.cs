/*
 * Pairs a contestant's name with a score; records compare by value.
 */
namespace Hemline.Game.Runway;

/// <summary>A judged contestant.</summary>
public sealed record Candidate(string name, int score)
{
    public const string PlayerName = "You";
}
