namespace Hemline.Game.Runway.ShopFloor;

/// <summary>Shows one item for sale, what it costs and how well it suits the theme. The avatar does the buying.</summary>
public sealed class Shelf(SteppingStone stone, MeshRenderer? cubeDeco) : Station(stone, cubeDeco)
{
    /// <summary>The badges' canvas units to the metre.</summary>
    public const float BadgeUnits = 350;

    public required Node itemHold { get; init; }

    /// <summary>Carries the ad badge and the price.</summary>
    public required Widget Badges { get; init; }

    public required Widget adIcon { get; init; }
    public required Widget goldIcon { get; init; }
    public required Label priceTxt { get; init; }

    /// <summary>Half the width and height of the badge on show, in metres; none without one.</summary>
    public Vector2 BadgeHalfSize => (goldIcon.Visible ? goldIcon.Size : adIcon.Visible ? adIcon.Size : Vector2.Zero) / 2 / BadgeUnits;

    /// <summary>The rim of the stone, pink or green.</summary>
    public WorldSprite activeCircle => Stone.Rim;

    public Picture whiteCircle { get; } = SteppingStone.WhiteDisc;
    public Picture pinkCircle { get; } = SteppingStone.PinkDisc;

    /// <summary>The item for sale; none until the shelf is first stocked.</summary>
    public Item? itemPrefab { get; private set; }

    public Currency currency { get; private set; }
    public int price { get; private set; }
    public bool isPinkCir { get; private set; }

    /// <summary>Whether the item is there for the taking.</summary>
    public bool IsFreeOrOwned =>
        currency == Currency.FREE || (itemPrefab is { } item && GameManager.ins.data.playerData.OwnsItem(item.itemId));

    protected override Color RingColor => isPinkCir ? Pink : Green;
    protected override bool IsCounting => itemPrefab is not null;

    public void Setup(Item item, Template deco, Currency currency, int price)
    {
        if (itemPrefab is null) steppingStone.Active = true;
        itemPrefab = item;
        GameHelper.RemoveAllChild(itemHold);
        var copy = itemHold.AddChild(deco.Copy());
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (this.currency, this.price) = (currency, price);
        SetupSteppingStone();

        isPinkCir = GetItemPoint(item) >= MapManager.PerfectGrade;
        backupCircle.Picture = isPinkCir ? pinkCircle : whiteCircle;
        activeCircle.Color = RingColor;
    }

    public static int GetItemPoint(Item item) => MapManager.ins.GradeOf(item.Key);

    /// <summary>Shows the price or the ad badge, if the item still has to be paid for.</summary>
    public void SetupSteppingStone()
    {
        var owed = IsFreeOrOwned ? Currency.FREE : currency;
        adIcon.Visible = owed == Currency.ADS && GameManager.ins.config.rmtConfig.enable_reward_item;
        goldIcon.Visible = owed == Currency.COIN;
        if (owed == Currency.COIN) priceTxt.SetNumber(price);
        else priceTxt.Text = "";
    }

    protected override void OnRingFilled() => SetupSteppingStone();

    protected override void OnAvatarEnter()
    {
        if (itemPrefab is not null) base.OnAvatarEnter();
    }

    protected override void ShowDecoration(bool isShown)
    {
        base.ShowDecoration(isShown);
        itemHold.Active = Badges.Visible = isShown;
    }
}
