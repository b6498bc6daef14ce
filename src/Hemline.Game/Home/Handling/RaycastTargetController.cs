namespace Hemline.Game.Home.Handling;

/// <summary>The house's one pointer loop: a press picks a thing or a figure up, a hold carries it, a release puts it down.</summary>
/// <remarks>It rides on the camera rig, whose position the perspective correction works from.</remarks>
public sealed partial class RaycastTargetController(Camera mainCamera, Camera cameraCharacter, DragBounds bounds, Node jointTarget)
    : Component
{
    private const float PreviewLift = 0.5f;

    private static readonly int layerItemStatic = GameConst.MaskOf(GameConst.itemStaticLayer);
    private static readonly int layerAreaJoint = GameConst.MaskOf(GameConst.areaTriggerJoin);
    private static readonly int layerIgnoreRaycast = GameConst.MaskOf(GameConst.ignoreItemDecorLayer);
    private static readonly int layerCharacter = GameConst.MaskOf(GameConst.characterDecorLayer);

    private Ray pointerRay;
    private Vector3 startPostisionItemDecor;
    private Vector3 boundSizeItem;
    private bool beingDragged;

    /// <summary>Raised in every frame in which a held thing is moved.</summary>
    public event Action? OnDragItemDecor;

    /// <summary>Raised in every frame in which a held figure is moved.</summary>
    public event Action? OnDragCharacter;

    public ItemDecor? itemSellected { get; private set; }
    public CharacterDecor? characterSellected { get; private set; }
    public ItemStatic? itemStaticTarget { get; private set; }
    public AreaTriggerJoint? areaJointTarget { get; private set; }

    public bool onDrag => beingDragged || characterSellected is not null || itemSellected is not null;

    public void OnEnterItemStatic(ItemStatic furniture)
    {
        if (furniture == itemStaticTarget) return;
        OnDeTargetItemStatic();
        itemStaticTarget = furniture;
        if (furniture.isItemCharacterJoint && characterSellected is not null) furniture.EnableOutLine();
    }

    public void OnDeTargetItemStatic()
    {
        itemStaticTarget?.DisableOutLine();
        itemStaticTarget = null;
    }

    public void OnTriggerAreaJoint(AreaTriggerJoint area)
    {
        areaJointTarget = area;
        jointTarget.Active = false;
        if (itemSellected is not { sizeBound: > 0 } item || area.IsOverStackBound() || !area.IsCanJointItem(item)) return;

        jointTarget.Position = area.GetBoundTransformPotision(item.sizeBound) + Vector3.UnitY * PreviewLift;
        jointTarget.Active = true;
    }

    public void OnDeTargetAreaJoint()
    {
        areaJointTarget = null;
        jointTarget.Active = false;
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        pointerRay = mainCamera.ScreenToRay(input.Pointer);
        if (input.WasPointerPressed && !Press()) return;
        if (input.IsPointerDown) Hold();
        if (input.WasPointerReleased) Release();
    }

    private static bool IsWall(RayHit? hit) => hit?.Node.Layer == GameConst.WallLayer;

    private static AreaTriggerJoint? AreaAt(RayHit? hit) => hit?.Node.Find<AreaTriggerJoint>();

    private RayHit? Point(int layers) => World.Physics.Raycast(pointerRay, layers);
}
