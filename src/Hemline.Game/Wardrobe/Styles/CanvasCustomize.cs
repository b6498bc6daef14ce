namespace Hemline.Game.Wardrobe.Styles;

/// <summary>The customisation screen: the player picks her outfit pack and her effect, or unlocks one with an ad.</summary>
public sealed partial class CanvasCustomize : LobbyPage
{
    private static readonly Vector3 chosenTabScale = new(1, 1.2f, 1);

    private bool isInit;

    public StyleData? currentOutfit { get; set; }
    public StyleData? currentEffect { get; set; }

    /// <summary>The default entry, then the packs in the order of the style list, whatever the order on the screen.</summary>
    public List<CustomizeItem> customModelList { get; } = [];

    /// <summary>The default entry, then the effects in the order of the style list.</summary>
    public List<CustomizeItem> customEffectList { get; } = [];

    /// <summary>None while the default look is worn.</summary>
    internal StyleData? ChosenOutfit => !Profile.isDefaultPreset && currentOutfit?.type == StyleType.OutfitPack ? currentOutfit : null;

    internal StyleData? ChosenEffect => !Profile.isDefaultEffect && currentEffect?.type == StyleType.Effect ? currentEffect : null;

    private static CustomStyleManager styleData => DataManager.ins.Styles;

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

        var defaultIcon = Tunables.enable_new_default_model ? newDefaultIcon : oldDefaultIcon;
        AddEntry(new StyleData { type = StyleType.OutfitPack, name = "Default", icon = defaultIcon });
        AddEntry(new StyleData { type = StyleType.Effect, name = "No effect", icon = Icons.Named("no-effect") });
        foreach (var style in styleData.styleList.Where(style => style.type != StyleType.Title)) AddEntry(style);
        ShowTab(isModel: true);
    }

    public void UpdateUI()
    {
        Arrange(customEffectList, effectHolder);
        Arrange(customModelList, modelHolder);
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
        showcase.Model.WearPlayerPreset(ChosenOutfit ?? StyleFile.DefaultLook(Tunables.enable_new_default_model));
        showcase.WearEffect(ChosenEffect?.effectPrefab);
    }

    /// <summary>Each owned style moves to the front, ahead of the default entry too, so that the one listed last comes first;
    /// the default entry and the styles not owned follow in the order of the list.</summary>
    private static void Arrange(List<CustomizeItem> items, Widget holder)
    {
        var styles = items.ToLookup(item => Profile.OwnsStyle(item.thisStyle.styleId));
        foreach (var item in styles[true].Reverse().Concat(styles[false])) holder.Add(item);
    }

    private void AddEntry(StyleData style)
    {
        var (list, holder) = style.type == StyleType.OutfitPack ? (customModelList, modelHolder) : (customEffectList, effectHolder);
        var entry = holder.Add(itemPrefab.Copy().Get<CustomizeItem>());
        list.Add(entry);
        entry.Setup(style);
    }

    private void ShowTab(bool isModel)
    {
        redBgModel.Visible = modelScrollView.Visible = isModel;
        redBgEffect.Visible = effectScrollView.Visible = !isModel;
        (modelTab.Node.LocalScale, effectTab.Node.LocalScale) = isModel ? (chosenTabScale, Vector3.One) : (Vector3.One, chosenTabScale);
    }
}
