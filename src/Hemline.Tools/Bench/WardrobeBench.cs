namespace Hemline.Tools.Bench;

/// <summary>Opening the wardrobe shop, wheeling through all the hats, and opening a tab that has no rows yet.</summary>
internal sealed class WardrobeBench : IBenchScene
{
    public string Place => "wardrobe, wheeling through the hats";

    public void Run(FrameRecorder recorder)
    {
        using var game = TestGame.InLobby(recorder.ThreadedSetup);
        game.Run(seconds: 4);
        recorder.Measure(game, () =>
        {
            game.Press("Wardrobe");
            game.Run(seconds: 0.5f);
            game.WheelToEnd(game.Showing<ScrollList>().Single());
            game.Press("Tops");
            game.Run(seconds: 1);
        });
    }
}
