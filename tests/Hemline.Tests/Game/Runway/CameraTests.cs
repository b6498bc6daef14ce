/*
 * Places the avatar at many spots of the shop, turns the camera holder, steps a frame and checks
 * what the camera then sees. Two tests sweep a grid of walkable spots and collect every pose in
 * which a prop or wall is in the way, using IsNear for the eye itself and Crosses for the line
 * from the eye to the avatar. The third compares the picture's lower and upper edges between
 * window sizes through ViewOfTheShop. Each game is built for one test or one measurement and
 * disposed after it.
 */
namespace Hemline.Tests.Game.Runway;

public sealed class CameraTests
{
    /// <summary>Nearer than this, a surface is cut open by the near plane or fills the picture.</summary>
    private const float Clearance = 0.15f;

    [Fact]
    public void Turned_anywhere_around_the_salons_the_camera_stands_in_no_prop_that_it_shows_nor_sees_one_over_the_avatar()
    {
        using var game = TestGame.InShop();
        var (rig, floor) = (CameraController.ins, game.World.Navigation.FloorNearest(Vector3.Zero)!);
        var props = game.Map.shopZone.FindBelow<Station>().Select(station => station.Node)
            .Concat(game.Map.shopZone.FindBelow<LampPost>().Select(post => post.Node)).ToList();
        var (poses, inside, over) = (0, new List<string>(), new List<string>());
        // Every spot of the floor within a few metres of either salon, whichever way the camera stick has turned the view.
        var spots =
            from salon in game.Map.shopZone.FindBelow<Salon>().ToList()
            from x in Enumerable.Range(-8, 17)
            from z in Enumerable.Range(-10, 17)
            let spot = salon.steppingStone.Position with { Y = 0 } + new Vector3(x, 0, z) / 2
            where floor.IsWalkable(spot.OnPlan())
            select spot;
        // The offsets are halved, so the grid has a step of half a unit: X runs from -4 to 4 and Z
        // from -5 to 3 around the stepping stone. The list is complete before the first warp.
        foreach (var spot in spots.ToList())
        {
            game.Avatar.agent.Warp(spot);
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                rig.camHolder.LocalEuler = new Vector3(0, yaw, 0);
                // The warp and the turn take effect on the camera during this step, so the eye
                // must be read after it.
                game.Step();
                poses++;
                var (eye, middle) = (rig.cam.Node.Position, game.Avatar.Node.Position + Vector3.UnitY);
                // Queried anew in each pose, because only what is active and enabled in that frame
                // can be in the way.
                var shown = (
                    from prop in props
                    from render in prop.FindBelow<MeshRenderer>()
                    where render.IsActive && render.Enabled
                    select (prop, render)).ToList();
                var pose = $"with the avatar at {spot} and the camera turned {yaw}°";
                inside.AddRange(shown.Where(pair => IsNear(pair.render, eye)).Select(pair => $"{pair.prop.Name} {pair.render.Node.Name}, {pose}"));
                over.AddRange(shown.Where(pair => Crosses(pair.render, eye, middle)).Select(pair => $"{pair.prop.Name} {pair.render.Node.Name}, {pose}"));
            }
        }

        // Without walkable spots both lists would stay empty and the test would pass having
        // checked nothing.
        Assert.True(poses > 500, $"Only {poses} poses were tried.");
        Assert.True(inside.Count == 0, string.Join("\n", inside.Distinct().Take(12)));
        Assert.True(over.Count == 0, string.Join("\n", over.Distinct().Take(12)));
    }

    [Fact]
    public void Around_the_door_no_wall_that_shows_stands_between_the_following_camera_and_the_avatar()
    {
        using var game = TestGame.InShop(new GameSetup { ScreenSize = new Vector2(2560, 1080) });
        var (rig, floor) = (CameraController.ins, game.World.Navigation.FloorNearest(Vector3.Zero)!);
        // The door must be the only NavDoor in the shop, or Single throws. Its height is dropped
        // so that the grid lies on the floor.
        var door = game.Map.shopZone.FindBelow<NavDoor>().Single().Node.Position with { Y = 0 };
        var walls = game.Map.shopZone.FindBelow<Wall>().Select(wall => wall.render).ToList();
        var (poses, over) = (0, new List<string>());
        var spots =
            from x in Enumerable.Range(-12, 25)
            from z in Enumerable.Range(-8, 17)
            let spot = door + new Vector3(x, 0, z) / 2
            where floor.IsWalkable(spot.OnPlan())
            select spot;
        foreach (var spot in spots.ToList())
        {
            game.Avatar.agent.Warp(spot);
            for (var yaw = -45; yaw <= 45; yaw += 45)
            {
                rig.camHolder.LocalEuler = new Vector3(0, yaw, 0);
                game.Step();
                poses++;
                var (eye, middle) = (rig.cam.Node.Position, game.Avatar.Node.Position + Vector3.UnitY);
                // The walls were gathered once, but whether each one shows is asked in every pose,
                // so a wall that is hidden in time does not count.
                over.AddRange(walls.Where(render => render.IsActive && render.Enabled && Crosses(render, eye, middle))
                    .Select(render => $"{render.Node.Name}, with the avatar at {spot} and the camera turned {yaw}°"));
            }
        }

        Assert.True(poses > 100, $"Only {poses} poses were tried.");
        Assert.True(over.Count == 0, string.Join("\n", over.Distinct().Take(12)));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void Behind_the_avatar_any_window_sees_the_floor_from_where_a_wide_one_does_and_a_narrow_one_more_above(int width, int height)
    {
        var (wide, wideTop) = ViewOfTheShop(1920, 1080);
        var (here, top) = ViewOfTheShop(width, height);
        // The floor distance must agree both ways within the tolerance, whereas the top edge has
        // only a lower limit: it may rise higher than in the wide window.
        Assert.Equal(wide, here, tolerance: 0.05f);
        Assert.True(top >= wideTop - 0.01f, $"The picture's top edge rises {top:F2} against {wideTop:F2}.");
    }

    /// <returns>How far behind the avatar the bottom edge of the picture meets the floor, and how steeply its top edge rises.</returns>
    private static (float Behind, float Rise) ViewOfTheShop(int width, int height)
    {
        using var game = TestGame.InShop(new GameSetup { ScreenSize = new Vector2(width, height) });
        game.Run(seconds: 0.5f);
        var camera = CameraController.ins.cam;
        var (low, high) = (camera.ScreenToRay(new Vector2(width / 2f, 0)), camera.ScreenToRay(new Vector2(width / 2f, height)));
        // Sorting the two rays by slope makes the result independent of whether screen Y counts
        // from the top or the bottom.
        if (low.Direction.Y > high.Direction.Y) (low, high) = (high, low);
        // Follows the lower ray to Y = 0, which needs it to point downwards. From a height of 5
        // with a direction Y of -0.5 that is 10 along the ray.
        var floor = low.At(-low.Origin.Y / low.Direction.Y);
        var back = game.Avatar.Node.Position - floor;
        // The distance is measured along the camera's level heading, so a sideways offset does not
        // count. The rise is the sine of the upper ray's angle above the horizon.
        return (Vector3.Dot(back with { Y = 0 }, Vector3.Normalize(camera.Node.Forward with { Y = 0 })), high.Direction.Y / high.Direction.Length());
    }

    private static bool IsNear(MeshRenderer render, Vector3 eye)
    {
        // The eye is taken into the mesh's own space once, which spares transforming every vertex.
        // The bounds then rule out distant meshes before the vertex loop.
        var local = render.Node.ToLocal(eye);
        if (render.Mesh.Bounds.DistanceTo(local) > Clearance) return false;
        foreach (var vertex in render.Mesh.Vertices)
            if (Vector3.Distance(vertex.Position, local) < Clearance) return true;
        return false;
    }

    /// <summary>Whether a triangle of the mesh crosses the line of sight from the camera to the middle of the avatar.</summary>
    private static bool Crosses(MeshRenderer render, Vector3 eye, Vector3 middle)
    {
        var (from, to) = (render.Node.ToLocal(eye), render.Node.ToLocal(middle));
        var bounds = render.Mesh.Bounds;
        // If the sight line touched the box at some point, the distances from its two ends to the
        // box could not add up to more than its length. The added box diagonal only loosens the
        // test, so no crossing mesh is rejected here.
        if (bounds.DistanceTo(from) + bounds.DistanceTo(to) > Vector3.Distance(from, to) + bounds.Size.Length()) return false;

        var vertices = render.Mesh.Vertices;
        var corners = render.Mesh.Indices;
        var way = to - from;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
            var (ab, ac) = (b - a, c - a);
            // Möller–Trumbore intersection; u and v are the weights of b and c at the hit point.
            // For the triangle (0,0,0), (1,0,0), (0,1,0) and a line from (0.25,0.25,-1) to
            // (0.25,0.25,1), det is -2, u and v are 0.25 and the hit lies at 0.5 of the way.
            var p = Vector3.Cross(way, ac);
            var det = Vector3.Dot(ab, p);
            // A line parallel to the triangle has a determinant near zero and would make the
            // divisions below meaningless. Taking the absolute value lets both faces count.
            if (MathF.Abs(det) < 1e-9f) continue;
            var t = from - a;
            var u = Vector3.Dot(t, p) / det;
            if (u is < 0 or > 1) continue;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(way, q) / det;
            if (v < 0 || u + v > 1) continue;
            // The quotient is the fraction of the way from eye to avatar, so surfaces behind the
            // camera or beyond the avatar are ignored.
            if (Vector3.Dot(ac, q) / det is > 0 and < 1) return true;
        }

        return false;
    }
}
