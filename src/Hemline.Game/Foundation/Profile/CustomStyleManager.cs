/*
 * Finds a style by scanning the list in order: the first match wins, an unknown id gives null.
 */
namespace Hemline.Game.Foundation.Profile;

/// <summary>The list of all styles.</summary>
public sealed class CustomStyleManager(IReadOnlyList<StyleData> styleList) : Component
{
    public IReadOnlyList<StyleData> styleList { get; } = styleList;

    public StyleData? GetStyleData(int id) => styleList.FirstOrDefault(style => style.styleId == id);
}
