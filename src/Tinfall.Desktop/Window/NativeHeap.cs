using System.Runtime.InteropServices;

namespace Tinfall.Desktop;

/// <summary>How the C library's heap, where the graphics driver keeps textures, gives memory back.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int OneMegabyte = 1 << 20;

    /// <summary>
    /// Makes every large block, such as an atlas page, a mapping of its own that goes back to the system when it is
    /// freed. Otherwise the heap raises that threshold as pages come and go, keeps them in its own heap, and the
    /// game grows with every area it enters. Only the GNU C library on Linux needs this.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThreshold, OneMegabyte);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
