/*
 * Names the groups that can be unlocked. Saves store each member's exact spelling through
 * ToString, so renaming one, even BatthRoom_1, would make its group count as locked in existing
 * saves.
 */
namespace Hemline.Game.Home.Unlocking;

/// <summary>The groups of furniture. The save holds their names.</summary>
public enum CodeNameKeyId
{
    LivingRoom_1, LivingRoom_2, LivingRoom_3, LivingRoom_4, LivingRoom_5,
    LivingRoom_6, LivingRoom_7, LivingRoom_8, LivingRoom_9, LivingRoom_10,
    BedRoom_1, BedRoom_2, BedRoom_3, BedRoom_4, BedRoom_5, BedRoom_6, BedRoom_7, BedRoom_8, BedRoom_9, BedRoom_10,
    BatthRoom_1, BatthRoom_2, BatthRoom_3, BatthRoom_4, BatthRoom_5, BatthRoom_6,
    KitchenRoom_1, KitchenRoom_2, KitchenRoom_3, KitchenRoom_4, KitchenRoom_5, KitchenRoom_6, KitchenRoom_7, KitchenRoom_8,
    BedRoom_11,
}
