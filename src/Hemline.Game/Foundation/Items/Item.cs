namespace Hemline.Game.Foundation.Items;

/// <summary>How an item is worn: as an attached model, as a material on the body, or as a model that moves with its wearer.</summary>
public enum WearType { ModelType, MaterialType, AdvancedType }

/// <summary>The component on the root of every wearable: what it is and how it is worn.</summary>
public sealed class Item(ItemKey key) : Component
{
    private const float SpeedDamping = 0.1f;

    private Template? template;

    public ItemKey Key => key;
    public ItemType itemType => key.Type;
    public int itemId => key.Id;
    public WearType wearType { get; init; }
    public int typeGroup => GameConfig.ins.GetData(key)?.typeGroup ?? 0;

    public HatType hatType => key.As<HatType>();
    public ShirtType shirtType => key.As<ShirtType>();
    public ShoeType shoeType => key.As<ShoeType>();
    public SkirtType skirtType => key.As<SkirtType>();
    public HairType hairType => key.As<HairType>();
    public EmotionType emotionType => key.As<EmotionType>();
    public FullDressType dressType => key.As<FullDressType>();
    public WingType wingType => key.As<WingType>();
    public NeckType neckType => key.As<NeckType>();
    public GlassType glassType => key.As<GlassType>();
    public BagType bagType => key.As<BagType>();

    /// <summary>The animator of a piece that moves with its wearer.</summary>
    public Animator? anim { get; init; }

    /// <summary>The material of an item that is worn as one.</summary>
    public Material? mate { get; init; }

    /// <summary>A hairstyle's shading without its colour, for the salon.</summary>
    public Texture? hairTex { get; init; }

    /// <summary>The wearer's speed, from 0 to 1.</summary>
    public float speed { get; set; }

    /// <summary>The item that a template carries, from which copies can be made.</summary>
    public static Item? Of(Template template)
    {
        var item = template.Prototype.Find<Item>();
        item?.template = template;
        return item;
    }

    public Node Copy() => template?.Copy() ?? throw new InvalidOperationException("Only a template's item can be copied.");

    protected override void OnUpdate()
    {
        if (wearType == WearType.AdvancedType) anim?.DampSpeed(speed, SpeedDamping, Time.Delta);
    }
}
