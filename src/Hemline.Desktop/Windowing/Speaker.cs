/*
 * Opens the default playback device as an SDL audio stream and keeps it filled with samples from
 * the world's mixer. Open yields null when there is no driver or device. Otherwise SDL calls Feed
 * whenever the stream runs short, on a thread of its own, and Feed reaches the mixer through a
 * GCHandle, since a native callback cannot capture a managed object.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hemline.Desktop.Windowing;

/// <summary>The default audio device, playing a world's mixer.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counts floats, not bytes: 512 moments with one sample per channel.
    /// </summary>
    private const int ChunkSamples = 512 * AudioClip.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private Speaker(SDL_AudioStream* stream, Mixer source)
    {
        this.stream = stream;
        mixer = new GCHandle<Mixer>(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        // The device opens paused, so the callback is in place before the first request for sound.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>With no device there is no speaker, and the game runs silent.</summary>
    public static Speaker? Open(World world)
    {
        // Comes before the audio subsystem starts, because the search for devices there can
        // already make ALSA print.
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        var hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var stream = hasDriver ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is not null) return new Speaker(stream, world.Audio.ConnectDevice());

        Log.Warning($"No audio device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks and closes its device, so the handle that Feed
        // uses must be freed after it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    // With no sound card, ALSA fills the terminal with complaints; one line in the log says it all.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are written, and any surplus waits in the stream. With chunks of 4096
        // bytes, a request for 5000 gets two chunks, 8192 bytes; a request for zero gets none.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
