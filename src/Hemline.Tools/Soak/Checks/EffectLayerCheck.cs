namespace Hemline.Tools.Soak.Checks;

/// <summary>No star, coin or emoji in flight is drawn over an open popup that it does not belong to: a screen's effects fly in a
/// layer of that screen, which whatever opens over the screen covers.</summary>
internal sealed class EffectLayerCheck(Progress progress) : ICheck
{
    /// <summary>What the effects' layers are called, the one over all the screens and those of the screens.</summary>
    private const string Layer = "Effects";

    /// <summary>The screens that open over the lobby and the shop.</summary>
    private static readonly CanvasID[] popups =
    [
        CanvasID.CanvasInventory, CanvasID.CanvasStylish, CanvasID.CanvasCustomize, CanvasID.CanvasAchievement, CanvasID.CanvasXMas,
        CanvasID.CanvasDailyReward, CanvasID.CanvasOnlineReward, CanvasID.CanvasSuggest, CanvasID.CanvasOfferGold,
        CanvasID.CanvasOfferItem, CanvasID.CanvasAutoOffer, CanvasID.CanvasSetting, CanvasID.CanvasAppRating, CanvasID.CanvasInternet,
    ];

    public string? FindFault()
    {
        if (progress.Stage is Stage.Loading or Stage.House || !UIManager.Exists()) return null;

        // The screens are drawn in the order of their nodes, each over those before it.
        var screens = UIManager.ins;
        UICanvas? openPopup = null;
        foreach (var node in screens.efxHolder.Node.Parent!.Children)
        {
            if (!node.Active) continue;
            if (node.Find<UICanvas>() is { } screen && popups.Any(id => screens.EnumToRef(id) == screen)) openPopup = screen;
            else if (openPopup is not null && FlyerIn(node) is { } flyer)
                return $"An effect in '{flyer.Parent}' is drawn over {openPopup.Node.Name}, an open popup that it does not belong to.";
        }

        return null;
    }

    /// <summary>An effect in flight in a layer that is the node or one of its children.</summary>
    private static Node? FlyerIn(Node node)
    {
        if (node.Name == Layer) return FirstActive(node.Children);
        foreach (var layer in node.Children)
            if (layer.Active && layer.Name == Layer && FirstActive(layer.Children) is { } flyer) return flyer;
        return null;
    }

    private static Node? FirstActive(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            if (node.Active) return node;
        return null;
    }
}
