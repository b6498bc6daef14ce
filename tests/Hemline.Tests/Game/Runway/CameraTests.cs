namespace Hemline.Tests.Game.Runway;

public sealed class CameraTests
{
    /// <summary>Nearer than this, a surface is cut open by the near plane or fills the picture.</summary>
    private const float Clearance = 0.15f;

    [Fact]
    public void Turned_anywhere_around_the_salons_the_camera_stands_in_no_prop_that_it_shows()
    {
        using var game = TestGame.InShop();
        var (rig, floor) = (CameraController.ins, game.World.Navigation.FloorNearest(Vector3.Zero)!);
        var props = game.Map.shopZone.FindBelow<Station>().Select(station => station.Node)
            .Concat(game.Map.shopZone.FindBelow<LampPost>().Select(post => post.Node)).ToList();
        var (poses, inside) = (0, new List<string>());
        // Every spot of the floor within a few metres of either salon, whichever way the camera stick has turned the view.
        var spots =
            from salon in game.Map.shopZone.FindBelow<Salon>().ToList()
            from x in Enumerable.Range(-8, 17)
            from z in Enumerable.Range(-10, 17)
            let spot = salon.steppingStone.Position with { Y = 0 } + new Vector3(x, 0, z) / 2
            where floor.IsWalkable(spot.OnPlan())
            select spot;
        foreach (var spot in spots.ToList())
        {
            game.Avatar.agent.Warp(spot);
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                rig.camHolder.LocalEuler = new Vector3(0, yaw, 0);
                game.Step();
                poses++;
                var eye = rig.cam.Node.Position;
                inside.AddRange(
                    from prop in props
                    from render in prop.FindBelow<MeshRenderer>()
                    where render.IsActive && render.Enabled && IsNear(render, eye)
                    select $"{prop.Name} {render.Node.Name}, with the avatar at {spot} and the camera turned {yaw}°");
            }
        }

        Assert.True(poses > 500, $"Only {poses} poses were tried.");
        Assert.True(inside.Count == 0, string.Join("\n", inside.Distinct().Take(12)));
    }

    private static bool IsNear(MeshRenderer render, Vector3 eye)
    {
        var local = render.Node.ToLocal(eye);
        if (render.Mesh.Bounds.DistanceTo(local) > Clearance) return false;
        foreach (var vertex in render.Mesh.Vertices)
            if (Vector3.Distance(vertex.Position, local) < Clearance) return true;
        return false;
    }
}
