namespace Hemline.Game.Runway.Figures;

public partial class Character
{
    public void ChooseClothesType(Item item) => Wear(item.Key, item);

    /// <summary>Takes off whatever is worn of a kind.</summary>
    public void TakeOff(ItemType kind) => Wear(new ItemKey(kind, 0), null);

    public void WearClothes(HatType value) => WearModel(ItemKey.Of(value), hatHolder);
    public void WearClothes(NeckType value) => WearModel(ItemKey.Of(value), neckHolder);
    public void WearClothes(WingType value) => WearModel(ItemKey.Of(value), wingHolder);
    public void WearClothes(GlassType value) => WearModel(ItemKey.Of(value), glassHolder);
    public void WearClothes(BagType value) => WearModel(ItemKey.Of(value), bagHolder);
    public virtual void WearClothes(HairType value) => WearModel(ItemKey.Of(value), hairHolder);

    public void WearClothes(ShoeType value)
    {
        GameHelper.RemoveAllChild(leftFoot);
        GameHelper.RemoveAllChild(rightFoot);
        var copy = Config.EnumToItem(value);
        Record(ItemKey.Of(value), copy is not null);
        if (copy is null) return;

        // Taking the left shoe out of the pair makes the right one its first child.
        var pair = copy.Children[0];
        leftFoot.AddChild(pair.Children[0]);
        rightFoot.AddChild(pair.Children[0]);
        copy.Destroy();
    }

    public void WearClothes(EmotionType value)
    {
        var face = Config.EnumToMaterial(value);
        headMesh.Material = face ?? Config.baseHead;
        Record(ItemKey.Of(value), face is not null);
    }

    /// <summary>Puts on a top in place of any dress. The item tells how it is worn, so without one the top comes off.</summary>
    public void WearClothes(ShirtType value, Item? item)
    {
        TakeOffDress();
        itemAdvancedShirt = WearHalf(ItemKey.Of(value), item, shirtHolder, advancedShirt, doll.Cloth.Top, Config.baseTop);
    }

    /// <summary>Puts on a bottom in place of any dress. The item tells how it is worn, so without one the bottom comes off.</summary>
    public void WearClothes(SkirtType value, Item? item)
    {
        TakeOffDress();
        itemAdvancedSkirt = WearHalf(ItemKey.Of(value), item, skirtHolder, advancedSkirt, doll.Cloth.Legs, Config.baseBot);
    }

    /// <summary>Puts on a dress in place of the top and the bottom. Every dress is worn the same way, so the item goes unread.</summary>
    public void WearClothes(FullDressType value, Item? item)
    {
        WearClothes(ShirtType.None, null);
        WearClothes(SkirtType.None, null);
        itemDress = WearModel(ItemKey.Of(value), advancedDress)?.Get<Item>();
        ShowTop(itemDress is null);
        RefreshAnim("");
    }

    /// <summary>Replaces what a holder carries with a copy of an item, and returns that copy if there is one.</summary>
    protected Node? WearModel(ItemKey item, Node holder)
    {
        GameHelper.RemoveAllChild(holder);
        var copy = Config.EnumToItem(item);
        Record(item, copy is not null);
        return copy is null ? null : holder.AddChild(copy);
    }

    private void Wear(ItemKey key, Item? item)
    {
        switch (key.Type)
        {
            case ItemType.Hat: WearClothes(key.As<HatType>()); break;
            case ItemType.Skirt: WearClothes(key.As<SkirtType>(), item); break;
            case ItemType.Shirt: WearClothes(key.As<ShirtType>(), item); break;
            case ItemType.Shoe: WearClothes(key.As<ShoeType>()); break;
            case ItemType.Emotion: WearClothes(key.As<EmotionType>()); break;
            case ItemType.Hair: WearClothes(key.As<HairType>()); break;
            case ItemType.FullDress: WearClothes(key.As<FullDressType>(), item); break;
            case ItemType.Glass: WearClothes(key.As<GlassType>()); break;
            case ItemType.Bag: WearClothes(key.As<BagType>()); break;
            case ItemType.Wing: WearClothes(key.As<WingType>()); break;
            case ItemType.Neck: WearClothes(key.As<NeckType>()); break;
        }
    }

    /// <summary>Dresses the upper or the lower half anew, and returns the garment if it is an animated one.</summary>
    private Item? WearHalf(ItemKey key, Item? item, Node holder, Node animatedHolder, MeshRenderer[] meshes, Material bare)
    {
        GameHelper.RemoveAllChild(holder);
        GameHelper.RemoveAllChild(animatedHolder);
        var painting = item?.wearType == WearType.MaterialType ? Config.EnumToMaterial(key) : null;
        foreach (var mesh in meshes) mesh.Material = painting ?? bare;
        Record(key, painting is not null);

        if (item?.wearType == WearType.ModelType) WearModel(key, holder);
        if (item?.wearType != WearType.AdvancedType || WearModel(key, animatedHolder) is not { } garment) return null;

        Restart(anim.Node);
        Restart(garment);
        return garment.Get<Item>();
    }

    private void TakeOffDress()
    {
        GameHelper.RemoveAllChild(advancedDress);
        itemDress = null;
        Record(Worn(ItemType.FullDress), isOn: false);
        ShowTop(true);
    }

    private void ShowTop(bool isShown)
    {
        foreach (var mesh in doll.Cloth.Top) mesh.Node.Active = isShown;
    }
}
