namespace Hemline.Tools.Bench;

/// <summary>A walk up the middle aisle, from which the most shelves are in view, with the rivals still around.</summary>
internal sealed class ShopBench : IBenchScene
{
    public string Place => "shop, walking the busiest aisle";

    public void Run(FrameRecorder recorder)
    {
        using var game = TestGame.InShop(recorder.Setup);
        game.HoldKey(Key.Up, seconds: 1.5f);
        recorder.Measure(game, () => game.HoldKey(Key.Up, seconds: 5));
    }
}
