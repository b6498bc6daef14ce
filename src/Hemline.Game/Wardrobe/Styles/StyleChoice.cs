namespace Hemline.Game.Wardrobe.Styles;

/// <summary>What every screen does when the player wins or picks a style. Each change is saved at once, but a try-on.</summary>
public static class StyleChoice
{
    private static PlayerData Profile => DataManager.ins.playerData;
    private static PlayerController Avatar => PlayerController.m_Instance;

    /// <summary>Makes a pack or an effect the player's own, and puts it on.</summary>
    public static void Grant(StyleData style)
    {
        // Through PutOn a grant clears the default flag and saves, or the next level would wear the default over the new style.
        Profile.GrantStyle(style.styleId);
        PutOn(style);
    }

    /// <summary>Puts a pack or an effect on the avatar, for this level and those to come.</summary>
    public static void PutOn(StyleData style)
    {
        TryOn(style);
        DataManager.ins.SaveData();
    }

    /// <summary>Puts it on as <see cref="PutOn"/> does, and leaves the change to the next save.</summary>
    public static void TryOn(StyleData style)
    {
        var screen = UIManager.ins.canvasCustomize;
        if (style.type == StyleType.OutfitPack)
        {
            (Profile.isDefaultPreset, Profile.curOutfit, screen.currentOutfit) = (false, style, style);
            Avatar.WearPlayerPreset(style);
        }
        else if (style.type == StyleType.Effect)
        {
            (Profile.isDefaultEffect, Profile.curEffect, screen.currentEffect) = (false, style, style);
            Avatar.WearEffect(style.effectPrefab);
        }

        ShowChoice();
    }

    public static void TakeOffOutfit()
    {
        Profile.isDefaultPreset = true;
        Avatar.WearDefaultModel();
        Commit();
    }

    public static void TakeOffEffect()
    {
        Profile.isDefaultEffect = true;
        Avatar.WearEffect(null);
        Commit();
    }

    // The automatic offer can grant a style while the customisation screen is open.
    private static void Commit()
    {
        DataManager.ins.SaveData();
        ShowChoice();
    }

    private static void ShowChoice()
    {
        if (UIManager.ins.canvasCustomize is { Visible: true } screen) screen.ShowChoice();
    }
}
