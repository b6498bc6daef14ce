/*
 * Moves a small thing between hand, slot and surface by tweens, with isIdle deciding whether
 * OnUpdate still looks for a resting place. PickedUp stops that search. DeSelectionItem starts the
 * fall and the search, which SettleOn carries on each frame until there is neither furniture nor a
 * figure below. An area that takes the thing calls JointItemDecorInToBound instead, and sets Area
 * itself.
 */
namespace Hemline.Game.Home.Furniture;

/// <summary>A small thing that is carried about, kept in a slot, or dropped to settle on what is below it.</summary>
public sealed class ItemDecor(int DecorationsId, FloorSpace floor) : Component
{
    private const float duration = 0.5f;
    private const float OnItsSide = 90;

    private static readonly int ignoreLayer = GameConst.MaskOf(GameConst.ignoreItemDecorLayer)
        | GameConst.MaskOf(GameConst.areaTriggerJoin) | GameConst.MaskOf(GameConst.itemDecorLayer);

    private Quaternion quaternionStart;
    private bool isSliding;

    public event Action? OnSellectionItemDecor;
    public event Action? DeSellectionItemDecor;
    public event Action? OnJointItemIntoBound;

    public int DecorationsId { get; } = DecorationsId;
    public string itemId => $"{DecorationsId:00}";

    /// <summary>The slots that it fills; with none it never goes into an area.</summary>
    public int sizeBound { get; init; } = 1;

    /// <summary>How it lies on the floor, in degrees.</summary>
    public Vector3 dropRotation { get; init; }

    public MeshRenderer meshRenderer => Node.Get<MeshRenderer>();
    public Vector3 size { get; private set; }
    public bool isIdle { get; private set; } = true;

    /// <summary>The area that keeps it, if one does.</summary>
    public AreaTriggerJoint? Area { get; internal set; }

    /// <summary>How far its origin is above what it lies on.</summary>
    private float Lift => dropRotation.Z switch
    {
        OnItsSide when size.Z != 0 => size.X / 2,
        0 => 0,
        var degrees => size.X / 2 * MathF.Cos(float.DegreesToRadians(degrees)),
    };

    public int GetDecorationsId() => DecorationsId;

    public Vector3 GetBoundSizeItem() => size;

    public void PlaySoundDish() => AudioManager.instance.Play(ClipNameConst.DragDish);

    public void DeSelectionItem()
    {
        // Must come first, as it would also end the fall that DropToGround starts.
        Node.KillTweens();
        DropToGround();
        AudioManager.instance.Play(ClipNameConst.DropItem);
        isIdle = false;
        DropRotation();
    }

    /// <summary>
    /// The area has already recorded the thing and set Area. The event is raised as the move
    /// starts, not on arrival.
    /// </summary>
    public void JointItemDecorInToBound(Vector3 position)
    {
        Node.TweenPosition(position, duration);
        RevertRotation();
        OnJointItemIntoBound?.Invoke();
    }

    public void DropToGround()
    {
        // Lift is half of size.X times the cosine of the drop angle: a size.X of 4 at 60 degrees
        // gives 1. At 0 degrees it is 0, and at 90 it is the whole half, 2, unless size.Z is 0.
        if (FloorSpace.Under(Node, ignoreLayer) is { } ground) Node.TweenPosition(Axis.Y, ground.Point.Y + Lift, duration);
    }

    public void DropRotation()
    {
        var yaw = dropRotation.Y + 5 * Wobble();
        // At 90 degrees the thing may fall to either side. Lift reads dropRotation and not this
        // roll, so both sides lie at the same height.
        var roll = dropRotation.Z == OnItsSide && Dice.Below(2) == 0 ? -OnItsSide : dropRotation.Z;
        Node.TweenLocalRotation(new Vector3(dropRotation.X, yaw, roll), duration);
    }

    /// <summary>The tilt that it gets in the hand.</summary>
    public void RandomRotation()
    {
        var upright = quaternionStart.ToEuler();
        var tilted = upright + new Vector3(Wobble(), Wobble(), Wobble());
        // A negative drop roll turns the thing exactly 90 degrees from upright about Y, without
        // the wobble on that axis.
        Node.TweenRotation(dropRotation.Z < 0 ? tilted with { Y = upright.Y + 90 } : tilted, duration / 2);
    }

    public void RevertRotation() => Node.TweenRotation(quaternionStart, duration);

    public void ChangeLayer(string layerName)
    {
        Node.Layer = GameConst.LayerOf(layerName);
        // Only direct children follow; deeper nodes keep their layer.
        foreach (var child in Node.Children) child.Layer = Node.Layer;
    }

    internal void PickedUp()
    {
        (isIdle, isSliding) = (true, false);
        Node.KillTweens();
        OnSellectionItemDecor?.Invoke();
    }

    internal void LetGo() => DeSellectionItemDecor?.Invoke();

    protected override void OnCreate()
    {
        // Measured once in world space, so it holds the extent at the rotation and scale of
        // creation, which Lift relies on later.
        size = meshRenderer.Mesh.Bounds.Transformed(Node.WorldMatrix).Size;
        quaternionStart = Node.Rotation;
    }

    protected override void OnUpdate()
    {
        if (!isIdle && FloorSpace.Under(Node, ignoreLayer) is { } ground) SettleOn(ground.Node);
    }

    private static float Wobble() => Dice.Range(-10, 10);

    private void SettleOn(Node ground)
    {
        var furniture = ground.Find<ItemStatic>();
        var wasSliding = isSliding;
        isSliding = furniture is { isItemCharacterJoint: true } || ground.Find<CharacterDecor>() is not null;
        if (isSliding)
        {
            floor.Push(Node, 1);
        }
        else if (furniture is null)
        {
            // Ends the checks in OnUpdate. Once in view the thing drops again, as the ground there
            // may be at another height.
            isIdle = true;
            floor.PushIntoView(Node, 2, height: size.Y / 2).Then(DropToGround);
        }
        else if (wasSliding)
        {
            // It has just slid onto plain furniture, so its height is set anew. isIdle stays false
            // here, and later frames go on checking what is below.
            DropToGround();
        }
    }
}

/// <summary>The things that one area starts with.</summary>
public sealed class GrupItemDecor : Component
{
    public ItemDecor[] itemDecors => [.. Node.FindBelow<ItemDecor>().Where(item => item.Node.IsActiveInWorld)];
}

/// <summary>Reserved for sorting things into types.</summary>
public sealed class ItemDecorType;
