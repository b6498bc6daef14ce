using Hemline.Art.Shapes;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Bench;

/// <summary>A lit floor and nothing else: what any frame costs on this computer.</summary>
internal sealed class EmptyBench : IBenchScene
{
    public string Place => "a lit floor";

    public void Run(FrameRecorder recorder)
    {
        var floor = MeshBuilder.Build(b => b.Tile(Vector3.Zero, width: 100, depth: 100, Color.Hex(0xFFC4E4)));
        using var game = new TestWorld();
        game.Spawn(new MeshRenderer(floor, new Material()));
        game.Root.AddChild(Studio.CameraAt(new Vector3(0, 4, -6), lookAt: Vector3.Zero).Node);
        recorder.Measure(game, () => game.Run(seconds: 5));
    }
}
