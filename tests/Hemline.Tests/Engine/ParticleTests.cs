namespace Hemline.Tests.Engine;

public sealed class ParticleTests
{
    [Fact]
    public void AnEmitterFollowsGameTimeAndLetsItsParticlesLiveOutAfterStopping()
    {
        using var test = new TestWorld();
        var emitter = test.Spawn(new ParticleEmitter(new ParticleRecipe { Burst = 5, Rate = 10, Lifetime = 2, Scatter = 1 }));
        test.Run(1.05f);
        Assert.Equal(15, emitter.Count);

        emitter.Stop();
        test.World.Time.Scale = 0;
        test.Run(5);
        Assert.Equal(15, emitter.Count);

        test.World.Time.Scale = 1;
        test.Run(1);
        Assert.Equal(10, emitter.Count);
        test.Run(1);
        Assert.Equal(0, emitter.Count);
        Assert.Equal(new Dice(seed: 1).Value(), test.World.Dice.Value());
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void ParticlesMoveWithTheirEmitterUnlessTheyLeaveATrail(bool leavesTrail, float expectedX)
    {
        using var test = new TestWorld();
        var emitter = test.Spawn(new ParticleEmitter(new ParticleRecipe { Burst = 1, LeavesTrail = leavesTrail }));
        emitter.Node.LocalPosition = new Vector3(3, 0, 0);

        var batch = new QuadBatch();
        emitter.Draw(batch, test.Spawn(new Camera()));
        Assert.Equal(expectedX, batch.Vertices.ToArray().Average(vertex => vertex.Position.X), precision: 4);
    }
}
