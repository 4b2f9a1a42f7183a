using System.Runtime.InteropServices;

namespace Tessel.Desktop;

/// <summary>
/// Sets up the C library's allocator, which holds Skia's pixels. Pictures are decoded on many threads and let go a few seconds
/// later; left to itself, the GNU allocator kept what they had held in an arena for each thread, and the window grew by
/// hundreds of megabytes in half an hour of play. With these settings what a large picture held goes back to the system.
/// </summary>
static partial class NativeHeap
{
    // The parameters of mallopt, as in malloc.h.
    const int MmapThreshold = -3, ArenaMax = -8;

    /// <summary>A block of this size or more has pages of its own. By default the limit rises with each such one freed.</summary>
    const int OwnPagesFrom = 256 * 1024;

    /// <summary>The main loop and the threads that decode rarely want the allocator at the same moment.</summary>
    const int Arenas = 2;

    /// <summary>Must come before the first picture is decoded.</summary>
    public static void SetUp()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, OwnPagesFrom);
            _ = SetOption(ArenaMax, Arenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library has another allocator, and its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
