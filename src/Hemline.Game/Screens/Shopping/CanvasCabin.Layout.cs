/*
 * Builds the cabin's screen: the coin counter, the settings and exit buttons, and a column of
 * cards on either side. AddGroup makes each card hidden and also records it in groups, the list
 * that GradeOutfit walks to mark and show the cards and OnClose walks to hide them. A new kind of
 * item therefore needs only another AddGroup call to be graded.
 */
namespace Hemline.Game.Screens.Shopping;

public sealed partial class CanvasCabin
{
    private readonly List<CabinSlot> groups = [];

    public CanvasCabin()
    {
        goldTxt = this.CoinCounter();
        this.SettingsButton(OnClickSetting);

        // Placed before any card is added, because AddGroup reads the column's position to choose
        // the side.
        var left = this.Column(18).At(-620, 10);
        groupHat = AddGroup(left, ItemType.Hat, "Hat");
        groupHair = AddGroup(left, ItemType.Hair, "Hair");
        groupEmotion = AddGroup(left, ItemType.Emotion, "Face");
        groupGlass = AddGroup(left, ItemType.Glass, "Glasses");
        groupNeck = AddGroup(left, ItemType.Neck, "Neck");

        var right = this.Column(18).At(620, 10);
        // The dress card and the top and bottom cards are alternatives; GradeOutfit leaves only
        // one of the two choices visible.
        groupDress = AddGroup(right, ItemType.FullDress, "Dress");
        groupShirt = AddGroup(right, ItemType.Shirt, "Top");
        groupSkirt = AddGroup(right, ItemType.Skirt, "Bottom");
        groupShoe = AddGroup(right, ItemType.Shoe, "Shoes");
        groupWing = AddGroup(right, ItemType.Wing, "Wings");
        groupBag = AddGroup(right, ItemType.Bag, "Bag");

        exitBtn = this.PillButton("Exit", Tone.Pink, OnExitClick, Icons.Left).At(Anchor.Bottom, 620, 110);
    }

    public Label goldTxt { get; }
    public Button exitBtn { get; }
    public CabinSlot groupHat { get; }
    public CabinSlot groupHair { get; }
    public CabinSlot groupEmotion { get; }
    public CabinSlot groupGlass { get; }
    public CabinSlot groupNeck { get; }
    public CabinSlot groupDress { get; }
    public CabinSlot groupShirt { get; }
    public CabinSlot groupSkirt { get; }
    public CabinSlot groupShoe { get; }
    public CabinSlot groupWing { get; }
    public CabinSlot groupBag { get; }

    /// <summary>The cards slide in from their own side, one after another.</summary>
    private CabinSlot AddGroup(Widget column, ItemType kind, string name)
    {
        // The start takes the sign of the column's x: -260 at -620, and 260 at 620. The delay
        // grows by 0.05 seconds for each child already in the column, so two children give 0.1.
        var entrance = Motions.SlideIn(MathF.CopySign(260, column.AnchoredPosition.X), 0, delay: column.Node.Children.Length * 0.05f);
        var group = column.Add(new CabinSlot(kind, name)).Hidden().Animated(entrance);
        groups.Add(group);
        return group;
    }
}
