/*
 * Plays constant-level clips through an audio source and reads the mixer's output as plain
 * numbers, so that volume, mixing and silence show directly in the samples. Synthesis is queued
 * and runs only when a test empties the queue, which allows a look at a sound whose samples are
 * not ready. Two clocks are moved separately: stepping the world passes game time, and reading the
 * mixer takes the next block of sound.
 */
namespace Hemline.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private readonly Queue<Action> work = new();
    private readonly World world;
    private readonly AudioSource source;

    public AudioTests()
    {
        world = new World(new Platform { Clock = TimeProvider.System, Seed = 1, Log = new MemoryLog(), Worker = work.Enqueue });
        source = world.Scenes.Root.AddChild("Speaker").Add(new AudioSource());
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void Without_a_device_a_sound_takes_its_real_time_and_is_never_synthesised(float pitch, float seconds)
    {
        // Neither stopped game time nor zero volume may hold up the sound. One second at pitch 2
        // lasts half a second, and the checks fall 0.05 seconds before and after the end.
        world.Time.Scale = 0;
        (source.Clip, source.Pitch, source.Volume) = (Level(0.5f, seconds: 1), pitch, 0);
        source.Play();

        Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Empty(work);
    }

    [Fact]
    public void A_sound_waits_for_its_samples_without_blocking_the_device()
    {
        var mixer = world.Audio.ConnectDevice();
        source.PlayOneShot(Level(0.5f, seconds: 0.2f));

        // A second is five times the clip's length, so a sound that ran on without its samples
        // would be over by now.
        Run(1);
        Assert.Equal(0, Listen(mixer)[^1]);
        Assert.True(source.IsPlaying);

        Synthesise();
        Assert.Equal(0.5f, Listen(mixer)[0]);
    }

    [Fact]
    public void One_shots_overlap_follow_the_volume_and_never_clip()
    {
        var mixer = world.Audio.ConnectDevice();
        var clip = Level(0.3f, seconds: 1);
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        Synthesise();
        // Two clips of 0.3 add up to 0.6. The last sample of the block is read, which leaves room
        // for a change of level to settle.
        Assert.Equal(0.6f, Listen(mixer)[^1], 0.001f);

        source.Volume = 0.5f;
        Assert.Equal(0.3f, Listen(mixer)[^1], 0.001f);

        // With the first two, 22 clips at half volume would sum to 3.3, yet the output must stay
        // within 1 and still be loud.
        for (var i = 0; i < 20; i++) source.PlayOneShot(clip);
        Assert.InRange(Listen(mixer).Max(), 0.9f, 1);
    }

    [Fact]
    public void A_loop_has_no_gap_is_silent_while_minimised_and_fades_out_with_its_source()
    {
        var mixer = world.Audio.ConnectDevice();
        (source.Clip, source.Loop) = (Level(0.5f, seconds: 0.01f), true);
        source.Play();
        // Playing again must restart the loop and not add a second one, which would double the
        // level to 1.
        source.Play();
        Synthesise();
        Run(1);
        Listen(mixer);
        Assert.Equal([0.5f], Listen(mixer).Distinct());

        world.SetPaused(true);
        Assert.Equal([0f], Listen(mixer).Distinct());
        Assert.True(source.IsPlaying);

        // Two causes now hold the pause, and lifting one must leave the sound silent until the
        // other is lifted too.
        world.SetPaused(true, cause: source);
        world.SetPaused(false);
        Assert.Equal([0f], Listen(mixer).Distinct());
        world.SetPaused(false, cause: source);

        source.Node.DestroyNow();
        var ending = Listen(mixer);
        // The block starts near the old level and ends in silence, so the sound fades and is not
        // cut off with its node.
        Assert.Equal(0.5f, ending[0], 0.01f);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void Samples_are_kept_in_sixteen_bits_and_held_at_full_scale_rather_than_wrapping()
    {
        // Two frames of two channels make four samples. 0.5 times 32768 is 16384, while 1.5 would
        // be 49152, beyond 16 bits, and is held at 32767.
        var clip = new AudioClip("loud", 2, () => [0.5f, -0.25f, 1.5f, -1.5f]);
        Assert.Equal([16384, -8192, short.MaxValue, short.MinValue], clip.Samples);
        Assert.Equal(-1, AudioClip.Level(short.MinValue));
    }

    private static AudioClip Level(float value, float seconds)
    {
        // The clip's length is counted in frames, and each frame holds one value per channel.
        var frames = (int)(seconds * AudioClip.SampleRate);
        return new AudioClip("level", frames, () => [.. Enumerable.Repeat(value, frames * AudioClip.Channels)]);
    }

    private static float[] Listen(Mixer mixer)
    {
        var heard = new float[4096];
        mixer.Read(heard);
        return heard;
    }

    private void Synthesise()
    {
        while (work.TryDequeue(out var job)) job();
    }

    private void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 100; frame++) world.Step(0.01f);
    }
}
