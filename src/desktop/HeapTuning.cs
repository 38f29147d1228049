using System.Runtime.InteropServices;

namespace Versewheel.Desktop;

/// <summary>How the C library's heap treats the drawing library's pixels, which come and go in large blocks.</summary>
internal static partial class HeapTuning
{
    // glibc's option for the size from which a block gets memory of its own from the system.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Hands each large block back to the system as it is freed, so that dropped pictures cost nothing.
    /// </summary>
    /// <remarks>
    /// Left to itself, glibc raises that size to each such block freed, after which freed pictures stay in its heap for
    /// good. Elsewhere, and with a C library that does not know the option, this does nothing.
    /// </remarks>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
