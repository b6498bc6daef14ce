namespace Hemline.Game.Wardrobe.Styles;

/// <summary>The customisation screen: the player picks her outfit pack and her effect, or unlocks one with an ad.</summary>
public sealed partial class CanvasCustomize : LobbyPage
{
    private static readonly Vector3 chosenTabScale = new(1, 1.2f, 1);

    private bool isInit;

    public StyleData? currentOutfit { get; set; }
    public StyleData? currentEffect { get; set; }

    /// <summary>The default entry, then the packs in the order of the style list.</summary>
    public List<CustomizeItem> customModelList { get; } = [];

    /// <summary>The default entry, then the effects in the order of the style list.</summary>
    public List<CustomizeItem> customEffectList { get; } = [];

    /// <summary>None while the default look is worn.</summary>
    internal StyleData? ChosenOutfit => !Profile.isDefaultPreset && currentOutfit?.type == StyleType.OutfitPack ? currentOutfit : null;

    internal StyleData? ChosenEffect => !Profile.isDefaultEffect && currentEffect?.type == StyleType.Effect ? currentEffect : null;

    private static StyleData DefaultLook => StyleFile.DefaultLook(Tunables.enable_new_default_model);

    public override void OnOpen()
    {
        base.OnOpen();
        if (!isInit) Setup();
        UpdateUI();
    }

    public void Setup()
    {
        isInit = true;
        (currentOutfit, currentEffect) = (Profile.curOutfit, Profile.curEffect);
        var noEffect = new StyleData { type = StyleType.Effect, name = "No effect", icon = Icons.Named("no-effect") };
        foreach (var style in DataManager.ins.Styles.styleList.Prepend(noEffect).Prepend(DefaultLook))
        {
            if (style.type == StyleType.OutfitPack) customModelList.Add(modelScrollView.Content.Add(new CustomizeItem(this, style)));
            if (style.type == StyleType.Effect) customEffectList.Add(effectScrollView.Content.Add(new CustomizeItem(this, style)));
        }

        ShowTab(isModel: true);
    }

    public void UpdateUI()
    {
        Arrange(customEffectList, effectScrollView.Content);
        Arrange(customModelList, modelScrollView.Content);
        ShowChoice();
    }

    public void OnChangeTab(bool isModel)
    {
        PlayClick();
        ShowTab(isModel);
    }

    public void OnClickClose() => ReturnToLobby();

    /// <summary>Brings the entries' marks and the figure up to date with what is owned and chosen.</summary>
    internal void ShowChoice()
    {
        foreach (var item in customEffectList.Concat(customModelList)) item.SetupUI();
        showcase.Model.WearPlayerPreset(ChosenOutfit ?? DefaultLook);
        showcase.WearEffect(ChosenEffect?.effectPrefab);
    }

    /// <summary>The default entry leads; what is owned comes next, the last listed first.</summary>
    private static void Arrange(List<CustomizeItem> items, Widget holder)
    {
        var styles = items.Skip(1).ToLookup(item => item.IsOwned);
        foreach (var item in styles[true].Reverse().Concat(styles[false])) holder.Add(item);
    }

    private void ShowTab(bool isModel)
    {
        (modelTab.IsSelected, modelScrollView.Visible) = (isModel, isModel);
        (effectTab.IsSelected, effectScrollView.Visible) = (!isModel, !isModel);
        (modelTab.Node.LocalScale, effectTab.Node.LocalScale) = isModel ? (chosenTabScale, Vector3.One) : (Vector3.One, chosenTabScale);
    }
}
