namespace Hemline.Tools.Bench;

/// <summary>Standing in the lobby among the rivals.</summary>
internal sealed class LobbyBench : IBenchScene
{
    public string Place => "lobby";

    public void Run(FrameRecorder recorder)
    {
        using var game = TestGame.InLobby(recorder.Setup);
        game.Run(seconds: 2);
        recorder.Measure(game, () => game.Run(seconds: 5));
    }
}
