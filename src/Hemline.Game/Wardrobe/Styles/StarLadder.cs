namespace Hemline.Game.Wardrobe.Styles;

/// <summary>The milestones of the star ladder, and how its progress line runs between them.</summary>
public static class StarLadder
{
    private const int BeforeFirst = -5;

    private static readonly int[] milestones = [5, 30, 50, 75, 100, 125, 150, 175, 200, 225, 250, 275, 325, 375, 450, 500];

    public static IReadOnlyList<int> starRqArray => milestones;

    /// <summary>How full a rung's line is. It runs between the half-way points on either side, with the milestone in its middle.</summary>
    public static float LineFill(int milestone, int stars)
    {
        var place = Array.IndexOf(milestones, milestone);
        if (place < 0) return 0;

        var previous = place == 0 ? BeforeFirst : milestones[place - 1];
        var next = milestones[Math.Min(place + 1, milestones.Length - 1)];
        var (lower, upper) = (HalfWay(previous, milestone), HalfWay(milestone, next));
        if (stars < lower) return 0;
        if (stars >= upper) return 1;
        return stars > milestone ? 0.5f + (float)(stars - milestone) / (next - milestone) : 0.5f * (stars - lower) / (milestone - lower);
    }

    private static int HalfWay(int from, int to) => (int)MathF.Ceiling((from + to) / 2f);
}
