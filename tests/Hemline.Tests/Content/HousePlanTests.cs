/*
 * Checks the shipped house plan as data: its groups and rooms, the tree of unlocks, the areas that
 * hold things, the clear strip of floor and the seats for poses. The plan and a flat list of its
 * pieces are loaded once and shared. Codes and pose names are matched against enums, so a new enum
 * member needs an entry in the plan as well.
 */
using Hemline.Art.Figure.Poses;
using Hemline.Art.Props.House;

namespace Hemline.Tests.Content;

public sealed class HousePlanTests
{
    private static readonly HousePlan Plan = HousePlan.Shipped;
    private static readonly List<PiecePlan> Pieces = [.. Plan.Groups.SelectMany(group => group.Pieces)];

    [Fact]
    public void Every_group_is_furnished_and_in_its_own_room()
    {
        // Comparing sorted lists catches a missing code, an unknown one and a duplicate alike.
        Assert.Equal(Enum.GetNames<CodeNameKeyId>().Order(), Plan.Groups.Select(group => group.Code).Order());
        Assert.All(Plan.Rooms, room => Assert.All(room.Groups, group => Assert.StartsWith(room.Id, group.Code)));
        Assert.All(Plan.Groups, group => Assert.True(group.Pieces.Length + group.Things.Length > 0, $"{group.Code} is empty."));
    }

    [Fact]
    public void The_unlock_tree_reaches_each_locked_group_once_and_about_half_are_free()
    {
        var groups = Plan.Groups.ToDictionary(group => group.Code);
        // A negative UnlockAds marks a group that is not locked, while zero marks one that is
        // locked but costs no ads.
        var locked = Plan.Groups.Where(group => group.UnlockAds >= 0).ToList();
        List<string> reached = [.. Plan.FirstOffers];
        // The list grows as it is walked, which follows the tree level by level. The bound on i
        // ends the walk if groups lead back to each other, and the repeated codes then fail the
        // comparison below.
        for (var i = 0; i < reached.Count && i <= groups.Count; i++) reached.AddRange(groups[reached[i]].Next);

        Assert.Equal(locked.Select(group => group.Code).Order(), reached.Order());
        Assert.InRange(locked.Count(group => group.UnlockAds == 0), locked.Count * 0.4, locked.Count * 0.65);
        Assert.Equal(0, groups[Plan.FirstOffers[0]].UnlockAds);
    }

    [Fact]
    public void Every_area_encloses_its_slots_and_can_keep_what_it_starts_with() => Assert.All(
        Pieces.SelectMany(piece => piece.Areas, (piece, area) => (piece.Model, Area: area)),
        each =>
        {
            var (area, kinds) = (each.Area, each.Area.Holds.Select(name => Plan.Kinds[name]).ToList());
            var most = area.IsStack ? int.MaxValue : AreaTriggerJoint.MaxKeys;
            // An area needs at least one slot, and enough for the things it starts with. Unless it
            // is a stack, it may not have more than the joint has keys for.
            Assert.InRange(area.Slots.Length, Math.Max(1, kinds.Sum(kind => kind.Slots)), most);
            Assert.All(area.Slots, slot => Assert.InRange(area.Box.Bounds.DistanceTo(slot), 0, 0.001));
            Assert.All(kinds, kind => Assert.Contains(kind.Id, area.Accepts));
        });

    [Fact]
    public void The_front_of_the_floor_is_free_for_things_to_slide_to() => Assert.All(Pieces, piece =>
    {
        // The turn comes before the move, so that a piece turns about its own origin and not about
        // the middle of the room.
        var placing = Matrix4x4.CreateRotationY(float.DegreesToRadians(piece.Yaw)) * Matrix4x4.CreateTranslation(piece.At);
        Assert.All(piece.Boxes, box => Assert.True(box.Bounds.Transformed(placing).Min.Z > Plan.Inside.Min.Z + 0.4f));
    });

    [Fact]
    public void Every_pose_has_a_seat_and_an_animation()
    {
        var poses = Enum.GetNames<ItemStaticType>();
        // Pieces without a seat yield null, which OfType drops. The match runs both ways, so a
        // seat with an unknown pose fails too.
        Assert.Equal(poses.Order(), Pieces.Select(piece => piece.Seat?.Pose).OfType<string>().Distinct().Order());
        Assert.Empty(poses.Except(FigureMotions.Body.States.Select(state => state.Name)));
    }
}
