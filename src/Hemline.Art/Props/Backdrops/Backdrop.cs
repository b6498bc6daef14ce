using Hemline.Art.Props.Stage;
using Hemline.Art.Shapes;

namespace Hemline.Art.Props.Backdrops;

/// <summary>The scenery round the stage for one show: land, sky, props, and the two wings behind which the walkers wait.</summary>
/// <remarks>It is modelled with +Z towards the camera, and its origin on the ground below the wings' fronts.</remarks>
public sealed class Backdrop
{
    /// <summary>The height of the stage floor, on which the wings stand.</summary>
    internal const float Boards = -StagePlan.Ground;

    private const float WingOffset = 2.95f;

    private readonly Lazy<(Mesh Still, Mesh Drifting)> meshes;

    /// <param name="wing">Models one wing, 2.8 wide and at least 2.7 tall, standing behind the origin; it is told its side.</param>
    private Backdrop(string name, Action<MeshBuilder, int> wing, Action<MeshBuilder> scenery, Action<MeshBuilder> drifting)
    {
        Name = name;
        meshes = new(() => (MeshBuilder.Build(Still), MeshBuilder.Build(drifting)));

        void Still(MeshBuilder b)
        {
            foreach (var side in (int[])[-1, 1])
                using (b.At(side * WingOffset, Boards, 0)) wing(b, side);
            scenery(b);
        }
    }

    public string Name { get; }

    public static Backdrop Beach { get; } = new("Beach", BeachSet.Hut, BeachSet.Shore, BeachSet.Clouds);
    public static Backdrop Christmas { get; } = new("Christmas", ChristmasSet.Cottage, ChristmasSet.Forest, ChristmasSet.Snowfall);
    public static Backdrop Classroom { get; } = new("Classroom", ClassroomSet.Cupboard, ClassroomSet.Room, ClassroomSet.PaperPlanes);
    public static Backdrop DreamWorld { get; } = new("Dream world", DreamSet.Tower, DreamSet.Land, DreamSet.Floaters);
    public static Backdrop City { get; } = new("City", CitySet.Shop, CitySet.Downtown, CitySet.Airship);

    /// <summary>A template whose copies fit the stage once they are given this pose under it. Builds the meshes if need be.</summary>
    public Template ForPose(Vector3 position, float yaw, float scale)
    {
        var (still, drifting) = meshes.Value;
        var origin = new Vector3(0, StagePlan.Ground, StagePlan.WingFront);
        return new Template(() =>
        {
            var root = new Node(Name);
            var set = root.AddChild("Set", Vector3.Transform(origin - position, Rotations.Euler(0, -yaw, 0)) / scale);
            (set.LocalEuler, set.LocalScale) = (new Vector3(0, 180 - yaw, 0), new Vector3(1 / scale));
            set.Show("Scenery", still);
            set.Show("Drifting", drifting).Add(new Sway(period: 7) { Travel = new(0.25f, 0.14f, 0) });
            return root;
        });
    }
}
