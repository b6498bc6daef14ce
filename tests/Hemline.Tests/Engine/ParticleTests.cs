/*
 * Runs emitters in a TestWorld and checks particle counts against game time, and the drawn
 * positions against a moved emitter.
 */
namespace Hemline.Tests.Engine;

public sealed class ParticleTests
{
    [Fact]
    public void An_emitter_follows_game_time_and_lets_its_particles_live_out_after_stopping()
    {
        using var test = new TestWorld();
        var emitter = test.Spawn(new ParticleEmitter(new ParticleRecipe { Burst = 5, Rate = 10, Lifetime = 2, Scatter = 1 }));
        test.Run(1.05f);
        // The burst of 5 plus 10 a second for 1.05 seconds, of which 10 are whole.
        Assert.Equal(15, emitter.Count);

        emitter.Stop();
        test.World.Time.Scale = 0;
        test.Run(5);
        Assert.Equal(15, emitter.Count);

        test.World.Time.Scale = 1;
        test.Run(1);
        // At 2.05 seconds the burst has outlived its 2 seconds; the last of the others, born at
        // about 1.0, is gone by 3.05.
        Assert.Equal(10, emitter.Count);
        test.Run(1);
        Assert.Equal(0, emitter.Count);
        // Scatter must not draw from the game's own dice, which would change later rolls.
        Assert.Equal(new Dice(seed: 1).Value(), test.World.Dice.Value());
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void Particles_move_with_their_emitter_unless_they_leave_a_trail(bool leavesTrail, float expectedX)
    {
        using var test = new TestWorld();
        var emitter = test.Spawn(new ParticleEmitter(new ParticleRecipe { Burst = 1, LeavesTrail = leavesTrail }));
        emitter.Node.LocalPosition = new Vector3(3, 0, 0);

        var batch = new QuadBatch();
        emitter.Draw(batch, test.Spawn(new Camera()));
        // The average over the quad's corners is the particle's centre.
        Assert.Equal(expectedX, batch.Vertices.ToArray().Average(vertex => vertex.Position.X), precision: 4);
    }
}
