namespace Hemline.Game.Home.Furniture;

/// <summary>The seated poses. Each name is also that of the figure's animation.</summary>
public enum ItemStaticType
{
    ArmChair_idle, Bagchair_idle, BathTub_idle, Blanket_idle, book_idle, Chair_wood_idle,
    Chitken_idle, DinnTable_idle, dish_washing_idle, laptop_idle, Shink_hand, toilet_idle,
}

/// <summary>A piece of furniture. It may be a seat, answer taps and drags, and carry areas for small things.</summary>
public sealed class ItemStatic : Component
{
    private SeatOutline? seatOutline;

    public event Action? OnTapToItemStatic;
    public event Action? OnDragToItemStatic;

    /// <summary>The name of the seated pose; furniture without one is no seat.</summary>
    public string? typeKey { get; init; }

    /// <summary>Where a seated figure goes; with none, the furniture's own place.</summary>
    public Node? posCharacterJoint { get; init; }

    public AreaTriggerJoint[] areaTriggerJoints { get; init; } = [];

    /// <summary>What each area starts with.</summary>
    public IReadOnlyList<GrupItemDecor> listItemDecors { get; init; } = [];

    public WorldCanvas? canvas { get; private set; }
    public ItemStaticType itemStaticType { get; private set; }
    public bool isItemCharacterJoint => typeKey is not null;
    public bool isOverSlot { get; set; }
    public bool onDraging { get; internal set; }

    public void EnableOutLine() => seatOutline?.Enabled = true;

    public void DisableOutLine() => seatOutline?.Enabled = false;

    public void OnJointCharacter(CharacterDecor character)
    {
        itemStaticType = Enum.Parse<ItemStaticType>(typeKey!);
        var place = posCharacterJoint ?? Node;
        character.OnJointToItemStatic(itemStaticType, place.Position, place.Rotation);
    }

    public bool CheckPersistentEventToCalling() => OnTapToItemStatic is not null || OnDragToItemStatic is not null;

    public void JointItemDecorInToItemStatic()
    {
        foreach (var (area, group) in areaTriggerJoints.Zip(listItemDecors)) area.InitJointArea(group.itemDecors);
    }

    public void LockItemStatic() => Node.Active = false;

    public void UnLockItemStatic() => Node.Active = true;

    internal void Tap() => OnTapToItemStatic?.Invoke();

    internal void Drag()
    {
        OnDragToItemStatic?.Invoke();
        onDraging = true;
    }

    protected override void OnCreate()
    {
        canvas = Node.FindBelow<WorldCanvas>().FirstOrDefault();
        if (isItemCharacterJoint) seatOutline = Node.Add(new SeatOutline { Enabled = false });
    }

    protected override void OnStart() => JointItemDecorInToItemStatic();
}
