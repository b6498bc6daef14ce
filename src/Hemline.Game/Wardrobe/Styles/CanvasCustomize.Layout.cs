/*
 * Builds the customisation page: a showcase, and a panel with two tabs above a well. Both scroll
 * grids fill that same well, so ShowTab must keep exactly one of them visible. A tab click goes to
 * OnChangeTab, and the private properties give the other half of the class the highlights it
 * switches and the contents it fills.
 */
namespace Hemline.Game.Wardrobe.Styles;

public sealed partial class CanvasCustomize
{
    private readonly Template itemPrefab = new(() => new CustomizeItem().Node);
    private readonly Showcase showcase;
    private readonly Tab modelTab;
    private readonly Tab effectTab;
    private readonly ScrollList modelScrollView;
    private readonly ScrollList effectScrollView;

    public CanvasCustomize()
    {
        (showcase, var panel) = this.ShowcasePage("Customize", Tone.Pink, OnClickClose);
        modelTab = panel.Tab("Models", null, () => OnChangeTab(isModel: true)).Sized(300, 76).At(Anchor.Top, -160, -124);
        effectTab = panel.Tab("Effects", null, () => OnChangeTab(isModel: false)).Sized(300, 76).At(Anchor.Top, 160, -124);

        var well = panel.Well(0, 0).Stretched(44, 184, 44, 44);
        modelScrollView = well.ScrollGrid(columns: 4, spacing: 16).Stretched(4);
        effectScrollView = well.ScrollGrid(columns: 4, spacing: 16).Stretched(4);
    }

    /// <summary>
    /// Each is read from the default pack of its kind; Setup picks one by the tunable for the icon
    /// of the default entry.
    /// </summary>
    private static Picture? oldDefaultIcon => StyleFile.DefaultLook(isNew: false).icon;
    private static Picture? newDefaultIcon => StyleFile.DefaultLook(isNew: true).icon;

    private Widget redBgModel => modelTab.Highlight;
    private Widget redBgEffect => effectTab.Highlight;
    private Widget modelHolder => modelScrollView.Content;
    private Widget effectHolder => effectScrollView.Content;
}
