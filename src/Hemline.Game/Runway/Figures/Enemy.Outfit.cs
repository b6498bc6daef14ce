namespace Hemline.Game.Runway.Figures;

public sealed partial class Enemy
{
    /// <summary>Draws a title, which is only for show, and a starting outfit.</summary>
    public void SetupIdentity()
    {
        ShowTitle(Dice.Pick(Title.All));

        // The loads run on the manager, because skipping the show ends every task of a rival.
        var manager = EnemyManager.ins;
        manager.StartTask(ie_WearPreset(Dice.Pick(manager.presetEmo)));
        manager.StartTask(ie_WearPreset(Dice.Pick(manager.presetShirt)));
        manager.StartTask(ie_WearPreset(Dice.Pick(manager.presetSkirt)));
        manager.StartTask(ie_WearPreset(Dice.Pick(manager.presetShoe)));
        manager.StartTask(ie_WearPreset(Dice.Pick(manager.presetHair)));
    }

    /// <summary>Picks a kind, then a shelf of that kind, and walks there. If that kind is not stocked she picks again next frame.</summary>
    public void ChooseShelf()
    {
        var map = MapManager.ins;
        chosenShelf = AnyStocked(Dice.Below(11) switch
        {
            0 => map.skirtShelfList,
            1 => map.shoeShelkList,
            2 => map.shirtShelfList,
            3 => Dice.Pick([map.headphoneShelfList, map.muShelfList, map.noShelfList]),
            4 => map.hairShelfList,
            5 => map.emotionShelfList,
            6 => map.dressShelfList,
            7 => map.bagShelfList,
            8 => map.wingShelfList,
            9 => Dice.Pick([map.necklaceShelfList, map.scarfShelfList]),
            _ => map.glassShelfList,
        });
        if (chosenShelf is not null) agent.SetDestination(chosenShelf.steppingStone.Position);
    }

    /// <summary>Fills the gaps in her outfit before the show.</summary>
    public void WearAllClothes()
    {
        var map = MapManager.ins;
        FillGap(ItemType.Hat, map.muShelfList);
        if (dressType == FullDressType.None)
        {
            FillGap(ItemType.Skirt, map.skirtShelfList);
            FillGap(ItemType.Shirt, map.shirtShelfList);
        }

        FillGap(ItemType.Shoe, map.shoeShelkList);
        FillGap(ItemType.Hair, map.hairShelfList);

        var extra = Dice.Value();
        if (extra < 0.33f) FillGap(ItemType.Wing, map.wingShelfList);
        else if (extra < 0.66f) FillGap(ItemType.Neck, map.scarfShelfList);
        else FillGap(ItemType.Bag, map.bagShelfList);

        FillGap(ItemType.Glass, map.glassShelfList);
    }

    private static Shelf? AnyStocked(List<Shelf> shelves) =>
        shelves.FindAll(static shelf => shelf.itemPrefab is not null) is { Count: > 0 } stocked ? Dice.Pick(stocked) : null;

    private void FillGap(ItemType kind, List<Shelf> shelves)
    {
        if (Worn(kind).IsNone) TakeFrom(AnyStocked(shelves));
    }

    private void TakeFrom(Shelf? shelf)
    {
        if (shelf?.itemPrefab is { } item) ChooseClothesType(item);
    }
}
