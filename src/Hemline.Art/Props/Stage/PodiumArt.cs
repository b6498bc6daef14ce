using Hemline.Art.Shapes;

namespace Hemline.Art.Props.Stage;

/// <summary>The podium and its curtain, built once for the process.</summary>
public sealed class PodiumArt
{
    private static readonly Lazy<PodiumArt> Built = new(() => new PodiumArt());

    public static PodiumArt Shared => Built.Value;

    public (Node Podium, Node CurtainLeft, Node CurtainRight) Assemble()
    {
        var podium = new Node("Podium");
        podium.Show("Floor", MeshBuilder.Build(b => b.Tile(default, 70, 70, Palette.Blush)));
        return (podium, podium.AddChild("Left"), podium.AddChild("Right"));
    }
}
