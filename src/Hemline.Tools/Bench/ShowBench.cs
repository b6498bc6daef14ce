namespace Hemline.Tools.Bench;

/// <summary>A rival's walk to the front of the runway and her pose, among the flashes.</summary>
internal sealed class ShowBench : IBenchScene
{
    public string Place => "show, a rival on the runway";

    public void Run(FrameRecorder recorder)
    {
        using var game = TestGame.InShop(recorder.Setup);
        game.EndShopping();
        game.RunPastPopups(() => game.CanPress("Star 1"));
        recorder.Measure(game, () => game.Run(seconds: 5));
    }
}
