/*
 * Keeps a figure's lock, pose and movement in step. While isIdle is true OnUpdate leaves her
 * alone; DropToGround clears it, and OnUpdate then looks below her each frame, pushing her while
 * she is over furniture, until she can settle. ComeToRest ends that search and comes before a new
 * pose. The lock has no flag of its own: IsLocked reads whether canvasLock is active, which
 * OpenCharacter and InitCharacterStyle switch.
 */
namespace Hemline.Game.Home.Figures;

/// <summary>A figure of the house: locked or open, and waiting in the line-up, held, seated or standing in a room.</summary>
/// <param name="characterKey">The style that opens her; 0 is always open.</param>
public sealed class CharacterDecor(int characterKey, Animator _animator, FloorSpace floor) : Component
{
    /// <summary>
    /// CarriedDoll straightens the doll over this time or SnapTime, so the tweens here must last as
    /// long.
    /// </summary>
    public const float DropTime = 0.5f;
    public const float SnapTime = 0.1f;

    /// <summary>Furniture may hide her feet, up to this height.</summary>
    private const float HiddenHeight = 3;

    private static readonly int layerIgnore = GameConst.MaskOf(GameConst.ignoreItemDecorLayer)
        | GameConst.MaskOf(GameConst.areaTriggerJoin) | GameConst.MaskOf(GameConst.characterDecorLayer);

    public int characterKey { get; } = characterKey;

    /// <summary>Whether only the style list opens her, and no ad.</summary>
    public bool isCharacterStyle { get; init; }

    public required Node characterBase { get; init; }
    public required SceneTag canvasLock { get; init; }
    public required Widget imageLock { get; init; }
    public required Button BtnUnlockAds { get; init; }
    public required Widget BtnStyleList { get; init; }

    public ItemStatic? itemStaticJoint { get; private set; }
    public bool isIdle { get; private set; } = true;
    public bool IsLocked => canvasLock.Node.Active;

    private RigidBody _rigidbody => Node.Get<RigidBody>();

    public void OpenCharacter()
    {
        canvasLock.Node.Active = false;
        ChangeLayer(GameConst.characterDecorLayer);
        characterBase.Active = true;
    }

    public void InitCharacterStyle(Camera camera)
    {
        canvasLock.Node.Active = true;
        ChangeLayer(GameConst.lockedItemLayer);
        imageLock.Visible = true;
        characterBase.Active = false;
        canvasLock.EventCamera = camera;
    }

    public void ChangeLayer(string layerName)
    {
        // Only nodes active in the world are changed, so the order in a caller matters: a part
        // switched off before the call keeps its layer.
        foreach (var node in Node.Subtree().Where(node => node.IsActiveInWorld)) node.Layer = GameConst.LayerOf(layerName);
    }

    /// <summary>Readies her for being carried: whatever she was doing ends, and she turns to the camera.</summary>
    public void ResetStateCharacter()
    {
        ComeToRest();
        _animator.SetTrigger("Idle");
        Node.TweenRotation(new Vector3(0, 180, 0), SnapTime);
    }

    public void DeSelectionCharacter()
    {
        DropToGround();
        AudioManager.instance.Play(ClipNameConst.SellectionCharacter);
    }

    public void DropToGround()
    {
        isIdle = false;
        // Comes before the new tween, because it would end that one too.
        Node.KillTweens();
        _rigidbody.IsKinematic = false;
        if (FloorSpace.Under(Node, layerIgnore) is { } ground) Node.TweenPosition(Axis.Y, ground.Point.Y, DropTime);
    }

    public void OnJointToItemStatic(ItemStaticType pose, Vector3 position, Quaternion rotation)
    {
        ComeToRest();
        // The animator needs a trigger spelt exactly like the enum member.
        _animator.SetTrigger(pose.ToString());
        Node.TweenPosition(position, SnapTime);
        Node.TweenRotation(rotation, SnapTime);
    }

    /// <summary>
    /// Only records the seat; the pose comes from OnJointToItemStatic. ResetStateCharacter leaves
    /// the seat set, so clearing it takes a call with null.
    /// </summary>
    public void SetItemStaticJoint(ItemStatic? seat) => itemStaticJoint = seat;

    internal void ComeToRest()
    {
        isIdle = _rigidbody.IsKinematic = true;
        Node.KillTweens();
    }

    protected override void OnStart()
    {
        _rigidbody.IsKinematic = true;
        (BtnStyleList.Visible, BtnUnlockAds.Visible) = (isCharacterStyle, !isCharacterStyle);
        BtnUnlockAds.Clicked += () => AdsManager.ShowRewardedAd(Unlock);
    }

    protected override void OnUpdate()
    {
        if (isIdle || FloorSpace.Under(Node, layerIgnore) is not { } ground) return;

        var isOverFurniture = ground.Node.Find<ItemStatic>() is not null || ground.Node.Find<ItemDecor>() is not null;
        // Push runs only over furniture. While it returns true she stays kinematic and is tried
        // again next frame; when it returns false, or nothing below her is furniture, she settles.
        _rigidbody.IsKinematic = isOverFurniture && floor.Push(Node, 2);
        if (_rigidbody.IsKinematic) return;

        isIdle = true;
        floor.PushIntoView(Node, 2, HiddenHeight);
    }

    private void Unlock()
    {
        // The ad can end after she is gone, so the callback checks before it touches her node.
        if (!this.IsAlive()) return;
        AudioManager.instance.Play(ClipNameConst.UnlockSuccess);
        OpenCharacter();
        var data = GameManager.ins.data;
        data.playerData.GrantStyle(characterKey);
        data.SaveData();
    }
}
