namespace Hemline.Tests.Scenarios;

/// <summary>What runs on every frame of the whole game leaves the collector nothing, as the bench counts it: at the median,
/// since an ad's turn or a timer's end may allocate in a frame of its own.</summary>
public sealed class SteadyFrameScenarios
{
    public static TheoryData<string> Places => ["lobby", "shop", "house"];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_steady_frame_of_the_whole_game_allocates_nothing(string place)
    {
        using var game = place switch
        {
            "lobby" => TestGame.InLobby(),
            "shop" => TestGame.InShop(),
            _ => TestGame.InFurnishedHouse(),
        };
        game.Run(seconds: 5);

        var bytes = new long[61];
        for (var i = 0; i < bytes.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(bytes);
        Assert.True(bytes[bytes.Length / 2] == 0, $"A frame's allocations, from the least: {string.Join(", ", bytes)}");
    }
}
