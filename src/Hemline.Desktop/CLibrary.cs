using System.Runtime.InteropServices;

namespace Hemline.Desktop;

/// <summary>The two things asked of the C library on Linux.</summary>
public static partial class CLibrary
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Mebibyte = 1 << 20;

    /// <summary>Stops the allocator returning memory after each frame, which makes a software rasteriser several times slower.</summary>
    public static void KeepHeap()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(TrimThreshold, 256 * Mebibyte);
            mallopt(TopPad, 16 * Mebibyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Only glibc has the setting, and only glibc needs it.
        }
    }

    /// <summary>Sets a variable for native libraries too, which do not see the runtime's own copy of the environment.</summary>
    public static void SetEnvironmentVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        setenv(name, value, overwrite: 1);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
