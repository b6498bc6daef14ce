namespace Hemline.Game.Runway.Player;

public sealed partial class PlayerController
{
    private const string DefaultSkinColor = "#A59897";

    public required Node effectTopHold { get; init; }
    public required Node effectBackHold { get; init; }

    public MeshRenderer skinHeadMesh => Doll.Skin.Head;
    public MeshRenderer skinBodyTopMesh => Doll.Skin.Torso;
    public MeshRenderer skinRightArmMesh => Doll.Skin.RightArm;
    public MeshRenderer skinLeftArmMesh => Doll.Skin.LeftArm;
    public MeshRenderer skinRightLegMesh => Doll.Skin.RightLeg;
    public MeshRenderer skinLeftLegMesh => Doll.Skin.LeftLeg;

    /// <summary>The skin that the figure came with.</summary>
    public required Material originSkinMat { get; init; }

    /// <summary>The skin that outfit packs and the salon tint.</summary>
    public required Material skinMaterial { get; init; }

    /// <summary>The renderer of the hair last put on.</summary>
    public MeshRenderer? currentHair { get; private set; }

    public Item? hairItem { get; private set; }

    /// <summary>What the salon last put on the hair.</summary>
    public Material? hairMaterial { get; private set; }

    /// <summary>Puts on the saved outfit pack or the default look, and the saved effect.</summary>
    public void SetupPreset()
    {
        var (outfit, effect) = (Profile.curOutfit, Profile.curEffect);
        if (outfit is null) WearDefaultLook("prest 3");
        else if (Profile.isDefaultPreset) WearDefaultLook("prest 1");
        else if (outfit.type == StyleType.OutfitPack) WearPlayerPreset(outfit);
        else if (outfit.type == StyleType.Title) WearDefaultLook("prest 2");

        if (effect is null) return;
        if (Profile.isDefaultEffect) WearEffect(null);
        else if (effect.type == StyleType.Effect) WearEffect(effect.effectPrefab);
    }

    /// <summary>Puts on an outfit pack's five items and its skin tone.</summary>
    public void WearPlayerPreset(StyleData? data) => TintSkin(Color.Parse(WearOutfit(data) ? data.skinColorCode : DefaultSkinColor));

    /// <summary>Goes back from an outfit pack to the default look and her own skin.</summary>
    public void WearDefaultModel()
    {
        WearOutfit(StyleFile.DefaultLook(Config.rmtConfig.enable_new_default_model));
        PaintSkin(originSkinMat);
    }

    /// <summary>Replaces the aura; without a template it only takes the old one off.</summary>
    public void WearEffect(Template? template)
    {
        GameHelper.RemoveAllChild(effectBackHold);
        GameHelper.RemoveAllChild(effectTopHold);
        if (template?.Copy() is not { } copy) return;

        if (copy.Find<PlayerEffect>() is { } effect)
        {
            (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            (effect.isTop ? effectTopHold : effectBackHold).AddChild(copy);
        }
        else
        {
            World.Scenes.Root.AddChild(copy);
        }
    }

    /// <summary>Also remembers the hair, for the salon.</summary>
    public override void WearClothes(HairType value)
    {
        var copy = WearModel(ItemKey.Of(value), hairHolder);
        Log.Info("hai1");
        if (copy is null) return;

        Log.Info("hai2");
        (hairItem, currentHair) = (copy.Get<Item>(), copy.FindBelow<MeshRenderer>().FirstOrDefault());
    }

    public void TintSkin(Color color)
    {
        skinMaterial.Color = color;
        PaintSkin(skinMaterial);
    }

    /// <summary>Dyes the hair that is worn, until it is changed.</summary>
    public void TintHair(Color color)
    {
        if (!currentHair.IsAlive()) return;
        hairMaterial = currentHair.Material.Copy();
        (hairMaterial.Texture, hairMaterial.Color) = (hairItem?.hairTex, color);
        currentHair.Material = hairMaterial;
    }

    private void WearDefaultLook(string reason)
    {
        if (Config.rmtConfig.enable_new_default_model)
        {
            StartTask(ie_WearPreset(ShirtType.Shirt33));
            StartTask(ie_WearPreset(SkirtType.Trouser37));
            StartTask(ie_WearPreset(HairType.Hair25));
            return;
        }

        Log.Info(reason);
        WearClothes(ShirtType.None, item: null);
        WearClothes(SkirtType.None, item: null);
        WearClothes(HairType.None);
    }

    private void PaintSkin(Material material)
    {
        MeshRenderer[] skin = [skinHeadMesh, skinBodyTopMesh, skinRightArmMesh, skinLeftArmMesh, skinRightLegMesh, skinLeftLegMesh];
        foreach (var mesh in skin) mesh.Material = material;
    }
}
