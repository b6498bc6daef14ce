using Hemline.Art.Shapes;

namespace Hemline.Art.Props.Stage;

/// <summary>The runway and its audience, built once for the process.</summary>
public sealed class StageArt
{
    private static readonly Lazy<StageArt> Built = new(() => new StageArt());

    public static StageArt Shared => Built.Value;

    public Node Assemble() => new Node("Stage").Show("Floor", MeshBuilder.Build(b => b.Tile(default, 70, 70, Palette.Blush))).Parent!;
}
