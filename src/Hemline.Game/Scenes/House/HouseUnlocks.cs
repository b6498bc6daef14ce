/*
 * Builds the table of what unlocks what, the manager that works on it and an icon over each group
 * that can be unlocked. The manager needs the finished rooms, and the icons' holder needs the
 * manager, which sets the order in Assemble. An icon has two halves: a button in the tags layer
 * and a node at the group's place in the scene, joined by a SceneTag.
 */
using Hemline.Art.Props.House;

namespace Hemline.Game.Scenes.House;

/// <summary>The unlock table and its icons.</summary>
internal static class HouseUnlocks
{
    /// <summary>Returns the icons' holder, and the button of the one icon outside it, which the tutorial points at.</summary>
    /// <param name="covered">Whether a panel over the house covers a rectangle of the canvas; the icons hide under one.</param>
    public static (GroupCanvas Holder, Button FirstIcon) Assemble(Node root, HousePlan plan, List<RoomDecor> rooms, Widget tags,
        Func<Rect, bool> covered)
    {
        var rows = plan.Rooms.Select(room => room.Groups.Select(Row).ToList()).ToList();
        // The table takes four rows, one per room in the plan's order, so the plan needs at least
        // four rooms.
        var table = new ListItemUnlockData(rows[0], rows[1], rows[2], rows[3], Codes(plan.FirstOffers));
        var manager = root.AddChild("Unlocks").Add(new ListItemAdsManager(table, rooms));

        var holder = root.AddChild("Unlock Icons").Add(new GroupCanvas(manager));
        foreach (var group in plan.Groups.Where(group => group.UnlockAds != GroupCodeName.NeverLocked))
            AddIcon(holder.Node, group, holder, tags, covered);

        // The plan has to name at least one first offer, and its code has to match a group;
        // otherwise the index or First throws.
        var first = AddIcon(root, plan.Groups.First(group => group.Code == plan.FirstOffers[0]), holder, tags, covered);
        first.Node.Add(new TutorialIcon(first.codeName));
        return (holder, first.buttonUnlock);
    }

    /// <summary>
    /// Codes are parsed by name, so a misspelt one in the plan throws while the scene is being
    /// built.
    /// </summary>
    private static GroupCodeName Row(GroupPlan group) => new(Enum.Parse<CodeNameKeyId>(group.Code), group.UnlockAds, Codes(group.Next));

    private static CodeNameKeyId[] Codes(string[] names) => Array.ConvertAll(names, Enum.Parse<CodeNameKeyId>);

    /// <summary>
    /// The button starts hidden. Its pill is gold when the group costs at least one ad, and mint
    /// otherwise.
    /// </summary>
    private static CanvasGroupItem AddIcon(Node parent, GroupPlan group, GroupCanvas holder, Widget tags, Func<Rect, bool> covered)
    {
        var button = tags.Add(new Button(group.Code)).Sized(120, 120).Animated(Motions.PopIn).Hidden();
        button.Node.Add(new ButtonUnlockGroupItem());
        button.Image(Skins.Glow, 220, 220).Tinted(Colors.Lemon);
        button.Image(group.UnlockAds > 0 ? Tone.Gold.Pill : Tone.Mint.Pill).Stretched();
        button.Image(Icons.Named("hammer"), 84, 84).At(0, 4);
        button.Sparkles(count: 4, size: 34);

        var node = parent.AddChild(group.Code, group.Icon.InScene());
        node.Add(new SceneTag(button) { Covered = covered });
        return node.Add(new CanvasGroupItem(Enum.Parse<CodeNameKeyId>(group.Code), holder, button, button.AdBadge()));
    }
}
