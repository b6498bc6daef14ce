using Hemline.Art.Figure;

namespace Hemline.Game.Runway.Figures;

/// <summary>A figure that can be dressed: it knows what it wears of each kind, and keeps its garments moving with its body.</summary>
public partial class Character(Doll doll) : Component
{
    protected static readonly string[] FunAnims =
        [AnimUtility.CHEER, AnimUtility.CUTE, AnimUtility.DANCE, AnimUtility.EXCITED, AnimUtility.JUMP];

    private readonly int[] wornValues = new int[ItemKind.All.Count];

    public Doll Doll => doll;
    public Animator anim => doll.Animator;

    public Node leftFoot => doll.LeftFoot;
    public Node rightFoot => doll.RightFoot;
    public Node hatHolder => doll.Hat;
    public Node shirtHolder => doll.Shirt;
    public Node skirtHolder => doll.Skirt;
    public Node hairHolder => doll.Hair;
    public Node neckHolder => doll.Neck;
    public Node wingHolder => doll.Wings;
    public Node glassHolder => doll.Glasses;
    public Node bagHolder => doll.Bag;
    public Node advancedShirt => doll.AnimatedShirt;
    public Node advancedDress => doll.Dress;
    public Node advancedSkirt => doll.AnimatedSkirt;

    public MeshRenderer headMesh => doll.Cloth.Head;
    public MeshRenderer bodyTopMesh => doll.Cloth.Torso;
    public MeshRenderer rightArmMesh => doll.Cloth.RightArm;
    public MeshRenderer leftArmMesh => doll.Cloth.LeftArm;
    public MeshRenderer rightLegMesh => doll.Cloth.RightLeg;
    public MeshRenderer leftLegMesh => doll.Cloth.LeftLeg;

    public HatType hatType => Worn(ItemType.Hat).As<HatType>();
    public ShoeType shoeType => Worn(ItemType.Shoe).As<ShoeType>();
    public ShirtType shirtType => Worn(ItemType.Shirt).As<ShirtType>();
    public SkirtType skirtType => Worn(ItemType.Skirt).As<SkirtType>();
    public HairType hairType => Worn(ItemType.Hair).As<HairType>();
    public EmotionType emotionType => Worn(ItemType.Emotion).As<EmotionType>();
    public FullDressType dressType => Worn(ItemType.FullDress).As<FullDressType>();
    public BagType bagType => Worn(ItemType.Bag).As<BagType>();
    public WingType wingType => Worn(ItemType.Wing).As<WingType>();
    public GlassType glassType => Worn(ItemType.Glass).As<GlassType>();
    public NeckType neckType => Worn(ItemType.Neck).As<NeckType>();

    public Item? itemAdvancedShirt { get; private set; }
    public Item? itemDress { get; private set; }
    public Item? itemAdvancedSkirt { get; private set; }

    protected static GameConfig Config => GameManager.ins.config;

    /// <summary>The animated garments that are worn.</summary>
    protected IEnumerable<Item> Garments => new[] { itemDress, itemAdvancedShirt, itemAdvancedSkirt }.OfType<Item>();

    /// <summary>A new, detached figure. Its root carries the character, and the visible model is a child of that.</summary>
    public static T Assemble<T>(string name, Func<Doll, T> create, Color? skin = null) where T : Character
    {
        var doll = new Doll(skin);
        var root = new Node(name);
        root.AddChild(doll.Root);
        return root.Add(create(doll));
    }

    /// <summary>What is worn of a kind; the empty value when nothing is.</summary>
    public ItemKey Worn(ItemType kind) => new(kind, wornValues[(int)kind]);

    /// <summary>Tells the animated garments how fast their wearer goes, from 0 to 1.</summary>
    public void SetGarmentSpeed(float speed)
    {
        itemAdvancedShirt?.speed = speed;
        itemDress?.speed = speed;
        itemAdvancedSkirt?.speed = speed;
    }

    /// <summary>Restarts the body and its garments together, then plays a state on them unless its name is empty.</summary>
    public void RefreshAnim(string str)
    {
        Restart(anim.Node);
        foreach (var garment in Garments) Restart(garment.Node);
        if (string.IsNullOrEmpty(str)) return;

        anim.Play(str);
        foreach (var garment in Garments) garment.anim?.Play(str);
    }

    public string ChooseFunAnim() => Dice.Pick(FunAnims);

    private static void Restart(Node animated)
    {
        animated.Active = false;
        animated.Active = true;
    }

    /// <summary>Records an item as worn, or its kind as empty if it could not be put on.</summary>
    private void Record(ItemKey item, bool isOn) => wornValues[(int)item.Type] = isOn ? item.Value : 0;
}
