using System.Runtime.InteropServices;

namespace Hemline.Desktop;

/// <summary>The few things asked of the C library on Linux and macOS.</summary>
public static partial class CLibrary
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Mebibyte = 1 << 20;

    /// <summary>How often what has lain free since is handed back.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(20);

    private static Timer? trimmer;

    /// <summary>Stops the allocator returning memory after each frame, which makes a software rasteriser several times slower.</summary>
    /// <remarks>What a scene left behind is handed back now and then instead, off the main thread.</remarks>
    public static void KeepHeap()
    {
        if (!OperatingSystem.IsLinux() || trimmer is not null) return;
        try
        {
            mallopt(TrimThreshold, 256 * Mebibyte);
            mallopt(TopPad, 16 * Mebibyte);
            trimmer = new Timer(_ => malloc_trim(0), null, TrimInterval, TrimInterval);
        }
        catch (EntryPointNotFoundException)
        {
            // Only glibc has the settings, and only glibc needs them.
        }
    }

    /// <summary>Sets a variable for native libraries too, which do not see the runtime's own copy of the environment.</summary>
    public static void SetEnvironmentVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        // Windows has no setenv, and there the runtime's copy is the process's own.
        if (!OperatingSystem.IsWindows()) setenv(name, value, overwrite: 1);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
