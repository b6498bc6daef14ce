/*
 * Builds the runway, beam, shadow and audience meshes once, on the first read of Shared; each call
 * of Assemble places them on new nodes. The audience comes in groups so that each can bob with its
 * own period and phase. PodiumArt also calls AddBeams, to light its scene with the same beam mesh.
 */
using Hemline.Art.Shapes;

namespace Hemline.Art.Props.Stage;

/// <summary>The runway and its audience, built once for the process.</summary>
public sealed class StageArt
{
    private static readonly Lazy<StageArt> Built = new(() => new StageArt());

    private readonly Mesh runway = MeshBuilder.Build(Runway.Model);
    private readonly Mesh beam = MeshBuilder.Build(Runway.Beam);
    private readonly Mesh shadows = MeshBuilder.Build(Audience.Shadows);
    private readonly Mesh[] crowd = Audience.Groups();

    public static StageArt Shared => Built.Value;

    public Node Assemble()
    {
        var stage = new Node("Stage");
        stage.Show("Runway", runway);
        stage.Show("Shadows", shadows, Scenery.Shade);
        foreach (var (i, group) in crowd.Index())
            stage.Show("Audience", group).Add(new Sway(period: 0.5f + 0.06f * i, phase: 0.37f * i) { Travel = new(0, 0.045f, 0) });
        AddBeams(stage, new Vector3(4.4f, 0, StagePlan.RunwayLength + 0.4f));
        return stage;
    }

    /// <summary>Two swinging searchlights, at a place and at its mirror image.</summary>
    internal void AddBeams(Node parent, Vector3 place)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The pose is set before Sway is added, because Sway takes it as the rest to swing
            // about. Angles change sign with side, so the two beams mirror each other.
            var light = parent.Show("Beam", beam, Scenery.Light);
            (light.LocalPosition, light.LocalEuler) = (place with { X = side * place.X }, new Vector3(0, 0, side * 14));
            light.Add(new Sway(period: 5) { Swing = new(0, 0, side * 22) });
        }
    }
}
