/*
 * Binds the generic entry and catalogue classes to each kind's enum, giving every kind its own
 * concrete pair. ItemKind.All creates the catalogues, and Catalogue.Add then creates the matching
 * entries. The enum given here must be the one that ItemKind lists for the kind, because
 * ItemData.type goes through ItemKey.As, which yields None for any other enum.
 */
namespace Hemline.Game.Foundation.Items;

// The eleven kinds differ only in their names; ItemData and Catalogue do all the work.

public sealed class HatData : ItemData<HatType>;
public sealed class ShirtData : ItemData<ShirtType>;
public sealed class ShoeData : ItemData<ShoeType>;
public sealed class SkirtData : ItemData<SkirtType>;
public sealed class HairData : ItemData<HairType>;
public sealed class EmotionData : ItemData<EmotionType>;
/// <summary>
/// Belongs to ItemType.FullDress, whose title, and so its asset keys and content file, says dress.
/// </summary>
public sealed class DressData : ItemData<FullDressType>;
public sealed class WingData : ItemData<WingType>;
public sealed class NeckData : ItemData<NeckType>;
public sealed class GlassData : ItemData<GlassType>;
public sealed class BagData : ItemData<BagType>;

/// <summary>
/// The list property returns the live List, not a copy, so a change to it shows in Entries and
/// Find. A position is the row's place in the catalogue file, which need not equal the enum value;
/// use Find to go from a value to its entry.
/// </summary>
public sealed class ScriptableHat : Catalogue<HatType, HatData> { public List<HatData> listHat => List; }
public sealed class ScriptableShirt : Catalogue<ShirtType, ShirtData> { public List<ShirtData> listShirt => List; }
public sealed class ScriptableShoe : Catalogue<ShoeType, ShoeData> { public List<ShoeData> listShoe => List; }
public sealed class ScriptableSkirt : Catalogue<SkirtType, SkirtData> { public List<SkirtData> listSkirt => List; }
public sealed class ScriptableHair : Catalogue<HairType, HairData> { public List<HairData> listHair => List; }
public sealed class ScriptableEmotion : Catalogue<EmotionType, EmotionData> { public List<EmotionData> listEmotion => List; }
public sealed class ScriptableDress : Catalogue<FullDressType, DressData> { public List<DressData> listDress => List; }
public sealed class ScriptableWing : Catalogue<WingType, WingData> { public List<WingData> listWing => List; }
public sealed class ScriptableNeck : Catalogue<NeckType, NeckData> { public List<NeckData> listNeck => List; }
public sealed class ScriptableGlass : Catalogue<GlassType, GlassData> { public List<GlassData> listGlass => List; }
public sealed class ScriptableBag : Catalogue<BagType, BagData> { public List<BagData> listBag => List; }
