/*
 * Supplies 24 names as one shared array: NAME_LIST returns the stored array and makes no copy, so
 * one reader's reordering reaches the next.
 */
namespace Hemline.Game.Foundation;

/// <summary>The rivals' names.</summary>
public static class NameUtility
{
    private static readonly WorldLocal<string[]> names = new(() =>
    [
        "Amara", "Bella", "Chloe", "Daisy", "Elif", "Freya", "Gia", "Hana", "Imani", "Jade", "Kiara", "Luna",
        "Mei", "Nia", "Olive", "Priya", "Rosa", "Sofia", "Tala", "Uma", "Vera", "Wren", "Yuki", "Zara",
    ]);

    /// <summary>Its users shuffle it in place.</summary>
    public static string[] NAME_LIST => names.Value;
}
