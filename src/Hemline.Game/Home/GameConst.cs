/*
 * Ties the layer names to their numbers and, through MaskOf, to masks for ray casts.
 */
namespace Hemline.Game.Home;

/// <summary>The names of the house's layers.</summary>
public static class GameConst
{
    public const string defaultLayer = "Default";
    public const string itemDecorLayer = "ItemDecor";
    public const string characterDecorLayer = "Character";
    public const string itemStaticLayer = "ItemStatic";
    public const string areaTriggerJoin = "AreaJoint";
    public const string ignoreItemDecorLayer = "Ignore Raycast";
    /// <summary>
    /// The wall has a number but no name here, so a mask for it comes from Layers.Mask(WallLayer),
    /// not from MaskOf.
    /// </summary>
    public const string lockedItemLayer = "ItemLocked";

    /// <summary>Nothing is picked up or slotted through what is on this layer.</summary>
    public const int WallLayer = 6;

    /// <summary>
    /// An unknown name throws instead of falling back to layer 0, so a new name needs its own case.
    /// </summary>
    public static int LayerOf(string name) => name switch
    {
        defaultLayer => 0,
        ignoreItemDecorLayer => Layers.IgnoreRaycast,
        itemDecorLayer => 7,
        characterDecorLayer => 8,
        itemStaticLayer => 9,
        areaTriggerJoin => 10,
        lockedItemLayer => 11,
        _ => throw new ArgumentException($"There is no layer '{name}'.", nameof(name)),
    };

    public static int MaskOf(string name) => Layers.Mask(LayerOf(name));
}
