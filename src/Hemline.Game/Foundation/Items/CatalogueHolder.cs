/*
 * Gives typed access to catalogues stored by item kind. A subclass fills Catalogues, as
 * ScriptableData does when each load ends, and the named properties read it through the indexer
 * and cast the result. The casts rely on ItemKind.NewCatalogue pairing each ItemType with the same
 * class.
 */
namespace Hemline.Game.Foundation.Items;

/// <summary>A manager that holds one catalogue of each kind.</summary>
public abstract class CatalogueHolder<T> : SceneSingleton<T> where T : CatalogueHolder<T>
{
    protected Dictionary<ItemType, Catalogue> Catalogues { get; } = [];

    public ScriptableHat scriptableHat => (ScriptableHat)this[ItemType.Hat];
    public ScriptableShirt scriptableShirt => (ScriptableShirt)this[ItemType.Shirt];
    public ScriptableShoe scriptableShoe => (ScriptableShoe)this[ItemType.Shoe];
    public ScriptableSkirt scriptableSkirt => (ScriptableSkirt)this[ItemType.Skirt];
    public ScriptableHair scriptableHair => (ScriptableHair)this[ItemType.Hair];
    public ScriptableEmotion scriptableEmotion => (ScriptableEmotion)this[ItemType.Emotion];
    public ScriptableDress scriptableFullDress => (ScriptableDress)this[ItemType.FullDress];
    public ScriptableWing scriptableWing => (ScriptableWing)this[ItemType.Wing];
    public ScriptableNeck scriptableNeck => (ScriptableNeck)this[ItemType.Neck];
    public ScriptableGlass scriptableGlass => (ScriptableGlass)this[ItemType.Glass];
    public ScriptableBag scriptableBag => (ScriptableBag)this[ItemType.Bag];

    /// <summary>
    /// Throws KeyNotFoundException for a kind that is not stored yet; on ScriptableData, IsLoaded
    /// tells when all are there.
    /// </summary>
    public Catalogue this[ItemType kind] => Catalogues[kind];
}
