namespace Hemline.Game.Screens.Shopping;

public sealed partial class CanvasCabin
{
    private readonly Dictionary<ItemType, CabinSlot> slots = [];

    public CanvasCabin()
    {
        goldTxt = this.CoinCounter();
        this.SettingsButton(OnClickSetting);
        AddColumn(
            side: -1,
            (ItemType.Hat, "Hat"), (ItemType.Hair, "Hair"), (ItemType.Emotion, "Face"),
            (ItemType.Glass, "Glasses"), (ItemType.Neck, "Neck"));
        AddColumn(
            side: 1,
            (ItemType.FullDress, "Dress"), (ItemType.Shirt, "Top"), (ItemType.Skirt, "Bottom"),
            (ItemType.Shoe, "Shoes"), (ItemType.Wing, "Wings"), (ItemType.Bag, "Bag"));
        exitBtn = this.PillButton("Exit", Tone.Pink, OnExitClick, Icons.Left).At(Anchor.Bottom, 620, 110);
    }

    public Label goldTxt { get; }
    public Button exitBtn { get; }

    public IReadOnlyDictionary<ItemType, CabinSlot> Slots => slots;

    private void AddColumn(int side, params (ItemType Kind, string Name)[] rows)
    {
        var column = this.Column(18).At(side * 620, 10);
        foreach (var (row, (kind, name)) in rows.Index())
            slots[kind] = column.Add(new CabinSlot(kind, name)).Hidden().Animated(Motions.SlideIn(side * 260, 0, delay: row * 0.05f));
    }
}
