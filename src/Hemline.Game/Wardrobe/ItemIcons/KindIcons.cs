/*
 * Closes the generic icon catalogue over eleven item kinds. For a kind, the entry class ties
 * IconData to its enum, and the catalogue class ties IconCatalogue to that enum and entry.
 * IconCatalogue.Empty picks the catalogue by ItemType, and the generic Add then creates entries
 * through the new() constraint, so an entry class must keep a public parameterless constructor. A
 * further kind needs a pair of classes here and an arm in Empty, which throws for a kind it does
 * not list.
 */
namespace Hemline.Game.Wardrobe.ItemIcons;

// The eleven kinds differ only in their names; IconCatalogue does all the work.

public sealed class HatIconData : IconData<HatType>;
public sealed class HairIconData : IconData<HairType>;
public sealed class ShirtIconData : IconData<ShirtType>;
public sealed class SkirtIconData : IconData<SkirtType>;
/// <summary>
/// Named after Dress, but keyed by FullDressType, in line with the ItemType.FullDress arm of
/// IconCatalogue.Empty.
/// </summary>
public sealed class DressIconData : IconData<FullDressType>;
public sealed class ShoeIconData : IconData<ShoeType>;
public sealed class WingIconData : IconData<WingType>;
public sealed class GlassIconData : IconData<GlassType>;
public sealed class NeckIconData : IconData<NeckType>;
public sealed class BagIconData : IconData<BagType>;
public sealed class EmotionIconData : IconData<EmotionType>;

/// <summary>
/// The list property passes on the base class's own list without copying it, so it shows entries
/// added later and keeps duplicates, whereas Find goes through the dictionary, where the first
/// entry for an item wins.
/// </summary>
public sealed class ScriptableHatIcon : IconCatalogue<HatType, HatIconData> { public IReadOnlyList<HatIconData> listIconHat => List; }
public sealed class ScriptableHairIcon : IconCatalogue<HairType, HairIconData> { public IReadOnlyList<HairIconData> listIconHair => List; }
public sealed class ScriptableShirtIcon : IconCatalogue<ShirtType, ShirtIconData> { public IReadOnlyList<ShirtIconData> listIconShirt => List; }
public sealed class ScriptableSkirtIcon : IconCatalogue<SkirtType, SkirtIconData> { public IReadOnlyList<SkirtIconData> listIconSkirt => List; }
public sealed class ScriptableDressIcon : IconCatalogue<FullDressType, DressIconData> { public IReadOnlyList<DressIconData> listIconDress => List; }
public sealed class ScriptableShoeIcon : IconCatalogue<ShoeType, ShoeIconData> { public IReadOnlyList<ShoeIconData> listIconShoe => List; }
public sealed class ScriptableWingIcon : IconCatalogue<WingType, WingIconData> { public IReadOnlyList<WingIconData> listIconWing => List; }
public sealed class ScriptableGlassIcon : IconCatalogue<GlassType, GlassIconData> { public IReadOnlyList<GlassIconData> listIconGlass => List; }
public sealed class ScriptableNeckIcon : IconCatalogue<NeckType, NeckIconData> { public IReadOnlyList<NeckIconData> listIconNeck => List; }
public sealed class ScriptableBagIcon : IconCatalogue<BagType, BagIconData> { public IReadOnlyList<BagIconData> listIconBag => List; }
public sealed class ScriptableEmotionIcon : IconCatalogue<EmotionType, EmotionIconData>
{
    public IReadOnlyList<EmotionIconData> listIconEmotion => List;
}
