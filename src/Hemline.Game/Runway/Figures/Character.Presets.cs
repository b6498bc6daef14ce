using System.Diagnostics.CodeAnalysis;

namespace Hemline.Game.Runway.Figures;

public partial class Character
{
    private readonly int[] presetsAsked = new int[ItemKind.All.Count];

    public void WearClothes(FullDressType value) => StartTask(ie_WearPreset(value));
    public void WearClothes(SkirtType value) => StartTask(ie_WearPreset(value));
    public void WearClothes(ShirtType value) => StartTask(ie_WearPreset(value));

    /// <inheritdoc cref="ie_WearPreset(ItemKey)"/>
    public Routine ie_WearPreset<TValue>(TValue value) where TValue : struct, Enum => ie_WearPreset(ItemKey.Of(value));

    /// <summary>Loads an item and then puts it on. The empty value has nothing to load, and takes its kind off at once.</summary>
    public Routine ie_WearPreset(ItemKey item)
    {
        if (Config.GetData(item) is not { } data) yield break;

        var turn = ++presetsAsked[(int)item.Type];
        data.LoadAsset();
        while (data.IsLoading) yield return Wait.Frame;

        // A slow load must not undo a later choice of the same kind that was ready sooner.
        var isLatest = turn == presetsAsked[(int)item.Type];
        if (isLatest && (item.IsNone || data.IsLoaded)) Wear(item, data.GetItem());
    }

    /// <summary>Starts putting on the five items of an outfit pack. Anything but a title counts as one.</summary>
    protected bool WearOutfit([NotNullWhen(true)] StyleData? data)
    {
        if (data is null || data.type == StyleType.Title)
        {
            Log.Info("default aaa");
            return false;
        }

        StartTask(ie_WearPreset(data.emoType));
        StartTask(ie_WearPreset(data.shirtType));
        StartTask(ie_WearPreset(data.skirtType));
        StartTask(ie_WearPreset(data.shoeType));
        StartTask(ie_WearPreset(data.hairType));
        return true;
    }
}
