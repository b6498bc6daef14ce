/*
 * Writes the header first, with sizes worked out from the clip's frame count, then the samples, so
 * Samples has to hold exactly Frames times Channels 16-bit values.
 */
namespace Hemline.Art.Sound;

/// <summary>Writes a clip as a 16-bit WAV file.</summary>
public static class WaveFile
{
    /// <summary>
    /// What follows the RIFF size field besides samples: 4 bytes of WAVE, 8 + 16 of the format
    /// chunk and 8 of the data chunk's head.
    /// </summary>
    private const int HeaderBytes = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;
    private const short FrameBytes = AudioClip.Channels * sizeof(short);

    public static void Write(AudioClip clip, string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + clip.Frames * FrameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(clip.Frames * FrameBytes);
        foreach (var sample in clip.Samples) writer.Write(sample);
    }
}
