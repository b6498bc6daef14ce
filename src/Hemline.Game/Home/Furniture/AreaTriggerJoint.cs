namespace Hemline.Game.Home.Furniture;

/// <summary>A place on a piece of furniture that keeps small things: in a row of slots, or in a pile.</summary>
public sealed class AreaTriggerJoint(int[] decorationsIds, AreaTriggerJoint.JointType jointType) : Component
{
    public enum JointType { jointToList, jointToStack }

    /// <summary>In a list no thing starts beyond this many slots.</summary>
    public const int MaxKeys = 10;

    private static readonly Vector3 OutOfSight = new(0, 1000, 0);

    /// <summary>The order in which a list's slots are tried.</summary>
    private static readonly int[] listPosEmpty = [.. Enumerable.Range(0, MaxKeys)];

    private readonly Stack<ItemDecor> stackBoundItem = [];
    private readonly Dictionary<int, ItemDecor> listItemJoints = [];

    /// <summary>The parent of the slots' markers. With none, the area's own position is its one slot.</summary>
    public Node? boundTransform { get; init; }

    public IReadOnlyList<Vector3> boundPositions { get; private set; } = [];
    public List<int> itemJointIds => [.. decorationsIds];
    public bool IsStack => jointType == JointType.jointToStack;

    /// <summary>What it keeps; of a stack, the top one first.</summary>
    public IEnumerable<ItemDecor> Items => IsStack ? stackBoundItem : listItemJoints.Values;

    /// <summary>A list's free slots, worked out from what it keeps so that the two can never disagree.</summary>
    private IEnumerable<int> listIndex => listPosEmpty.Where(key => IsFree(key, key + 1));

    public bool IsCanJointItem(ItemDecor item) => decorationsIds.Contains(item.DecorationsId);

    public int GetSizeBound() => Items.Sum(item => item.sizeBound);

    public bool IsOverStackBound() => GetSizeBound() == boundPositions.Count;

    /// <summary>Where a thing of some size would go, or a place far out of sight.</summary>
    public Vector3 GetBoundTransformPotision(int sizeBound) => FreeKey(sizeBound) is { } key ? Middle(key, sizeBound) : OutOfSight;

    /// <summary>Puts a thing into the first place that it fits, or drops it.</summary>
    public void JointItemDecorInToBound(ItemDecor item)
    {
        if (!IsCanJointItem(item) || FreeKey(item.sizeBound) is not { } key)
        {
            item.DeSelectionItem();
            item.ChangeLayer(GameConst.itemDecorLayer);
            return;
        }

        if (IsStack) stackBoundItem.Push(item);
        else listItemJoints.Add(key, item);
        item.Area = this;
        item.JointItemDecorInToBound(Middle(key, item.sizeBound));
        item.ChangeLayer(IsStack ? GameConst.defaultLayer : GameConst.itemDecorLayer);
    }

    /// <summary>Gives up the top of a stack, or the held thing if this list keeps it.</summary>
    public ItemDecor? TakeItemDecoreInToStackBound(ItemDecor? held)
    {
        ItemDecor? taken = null;
        if (IsStack) stackBoundItem.TryPop(out taken);
        else if (held?.Area == this) listItemJoints.Remove(listItemJoints.First(entry => entry.Value == held).Key, out taken);
        taken?.Area = null;
        return taken;
    }

    public void InitJointArea(ItemDecor[] items)
    {
        var loose = Array.FindAll(items, item => item.Area is null);
        foreach (var (item, position) in loose.Zip(boundPositions)) item.Node.Position = position;
        foreach (var item in loose) JointItemDecorInToBound(item);
    }

    protected override void OnCreate() =>
        boundPositions = boundTransform is { Children.IsEmpty: false } markers
            ? [.. markers.Children.ToArray().Select(marker => marker.Position)]
            : [Node.Position];

    private static int SlotsOf(int sizeBound) => Math.Max(1, sizeBound);

    private int? FreeKey(int sizeBound)
    {
        var lastKey = boundPositions.Count - SlotsOf(sizeBound);
        if (IsStack) return GetSizeBound() is var top && top <= lastKey ? top : null;

        foreach (var key in listIndex)
            if (key <= lastKey && IsFree(key, key + SlotsOf(sizeBound))) return key;
        return null;
    }

    private bool IsFree(int from, int to) =>
        listItemJoints.All(entry => entry.Key >= to || entry.Key + SlotsOf(entry.Value.sizeBound) <= from);

    private Vector3 Middle(int key, int sizeBound) =>
        boundPositions.Skip(key).Take(SlotsOf(sizeBound)).Aggregate(Vector3.Add) / SlotsOf(sizeBound);
}
