/*
 * Starts the bursts of FeelingManager in a lobby, runs the game for set times and looks at the
 * images under its effects holder. The times are chosen to fall just after a flight ends or in the
 * middle of one. The last test does the same with the background music and its fade.
 */
namespace Hemline.Tests.Game.Runway;

public sealed class EffectTests : IDisposable
{
    private static readonly Vector3 start = new(200, -300, 0);

    private readonly TestGame game = TestGame.InLobby();

    private static FeelingManager Feelings => FeelingManager.ins;

    /// <summary>
    /// Searches afresh at each use and leaves out hidden images, which stay in the holder after
    /// their flight.
    /// </summary>
    private static List<Image> Flying => [.. Feelings.efxHolder.FindBelow<Image>().Where(image => image.Visible)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_fly_to_their_goal_and_serve_again()
    {
        var goal = new Vector3(-800, 450, 0);
        for (var burst = 0; burst < 3; burst++)
        {
            Feelings.GetGoldFx(start, goal);
            // Kept from the start of the flight, since the coins are hidden by the time their
            // landing place is checked.
            var coins = Flying;
            Assert.InRange(coins.Count, 15, 24);

            game.Run(seconds: 2.1f);
            Assert.Empty(Flying);
            Assert.All(coins, coin => Assert.InRange(Vector3.Distance(goal, coin.Node.Position), 0, 0.01f));
        }

        // Three bursts of at least 15 coins would leave 45 or more images if each made its own, so
        // this range proves that they are reused.
        Assert.InRange(Feelings.efxHolder.Children.Length, 15, 24);
    }

    [Fact]
    public void Sad_emojis_follow_happy_ones_without_a_trace_of_them()
    {
        Feelings.ShowEmotionFx(start, isFun: true);
        // The happy burst is over after 4.2 seconds, while 2.1 seconds into the sad one its emojis
        // are still in view. A picture or faded alpha left from the first burst would show here.
        game.Run(seconds: 4.2f);
        Feelings.ShowEmotionFx(start, isFun: false);
        game.Run(seconds: 2.1f);

        Assert.Equal(10, Flying.Count);
        Assert.All(Flying, emoji => Assert.Contains(emoji.Picture, new[] { Feelings.sad1, Feelings.sad2, Feelings.sad3 }));
        Assert.Equal(1, Flying[^1].Alpha, tolerance: 0.01f);
    }

    [Fact]
    public void Emojis_start_within_three_hundred_units_to_either_side_and_rise_to_a_height_of_three_hundred()
    {
        Feelings.ShowEmotionFx(start, isFun: true);
        game.Run(seconds: 2.05f);
        var emojis = Flying;
        Assert.Equal(10, emojis.Count);
        Assert.All(emojis, emoji => Assert.InRange(emoji.Node.Position.X - start.X, -300, 300));
        // Rules out a spread that keeps within the limits only because it is far too narrow.
        Assert.Contains(emojis, emoji => MathF.Abs(emoji.Node.Position.X - start.X) > 75);

        game.Run(seconds: 2.1f);
        // The height is 300 in the holder's own space, not 300 above the start, which lies at
        // -300.
        Assert.All(emojis, emoji => Assert.Equal(300, emoji.Node.LocalPosition.Y, tolerance: 0.01f));
    }

    [Fact]
    public void Switching_the_music_fades_it_out_and_starts_it_again_at_its_own_volume()
    {
        var music = Feelings.BackgroundSound;
        Feelings.StopBgMusic();
        // Started without looping, so the loop flag checked at the end must come from the switch.
        Feelings.PlayBackgroundSound(Feelings.bgWaitingSound, loop: false);

        Feelings.SwitchBgSound();
        game.Run(seconds: 0.9f);
        // Just before the fade ends the old clip is still playing, almost silent; the new one
        // takes over in the next 0.2 seconds.
        Assert.Same(Feelings.bgWaitingSound.clip, music.Clip);
        Assert.InRange(music.Volume, 0, 0.1f);

        game.Run(seconds: 0.2f);
        Assert.Equal((Feelings.bgSound.clip, Feelings.bgSound.volume, true, true), (music.Clip, music.Volume, music.Loop, music.IsPlaying));
    }
}
