namespace Hemline.Tests.Game.Home;

public sealed class DragBoundsTests
{
    private readonly DragBounds bounds = new(new(-120, 120), new(0, 28), new(-15, 15, 20));

    [Theory]
    [InlineData(10, 5, 10, 5)] // On the floor nothing changes.
    [InlineData(0, 18, 0, 18)] // Nor does it straight ahead.
    [InlineData(39, 18, 37.5f, 18)] // In the band the point goes back along the ray to the floor's far bound,
    [InlineData(-39, 18, -37.5f, 18)]
    [InlineData(45, 30, 37.5f, 30)] // and beyond it too.
    [InlineData(130, 5, 130, 0)] // Beside the house it comes forward to where the ray crosses the end wall.
    public void ThePerspectiveCorrectionFollowsTheLineOfSight(float x, float z, float expectedX, float expectedZ)
    {
        var (eye, point) = (new Vector3(0, 0, -60), new Vector3(x, 0, z));
        var corrected = bounds.SetPostisionItemDecor(point, Vector3.Normalize(point - eye), eye);
        Assert.Equal(expectedX, corrected.X, 0.01f);
        Assert.Equal(expectedZ, corrected.Z, 0.01f);
    }

    [Fact]
    public void A_held_thing_stays_inside_the_house()
    {
        var size = new Vector3(4, 6, 2);
        Assert.Equal(new Vector3(118, 28, 14), bounds.GetMouseWoldPosDragItem(new(500, 99, 15), size));
        Assert.Equal(new Vector3(-118, 3, -15), bounds.GetMouseWoldPosDragItem(new(-500, -9, -15), size));
    }
}
