using System.Runtime.InteropServices;

namespace Moonrest.Desktop;

/// <summary>The C library's memory allocator.</summary>
public static partial class Allocator
{
    const int TrimThresholdOption = -1, MmapThresholdOption = -3, ArenaMaxOption = -8, MostArenas = 2;

    /// <summary>
    /// Blocks this large, such as most pictures' pixels, are mapped on their own and given back to the system as soon as
    /// they are freed. A picture drawn in bands takes its layers a band at a time, and those stay under it.
    /// </summary>
    const int LargeBlock = Raster.MostBandBytes;

    /// <summary>A heap keeps this much free at its top, for the next band's layers, before it gives any back.</summary>
    const int KeptAtTop = 4 << 20;

    /// <summary>
    /// Pictures are drawn on pool threads, and on Linux each such thread would get a heap of its own, which keeps the
    /// pixels freed in it for itself: over many reloads that comes to a hundred megabytes that are free and never given
    /// back. Two heaps are enough for the threads that draw. Left to itself, the allocator also starts keeping large
    /// blocks in those heaps once one has been freed, and the holes that pixels of many sizes leave there came to 40 MB in
    /// a 1080 × 1920 window; large blocks are always mapped on their own instead.
    /// <para>
    /// The layers of bands are kept in the heaps: mapped and unmapped by fifteen threads at once, they stalled each other
    /// in the system for ten times as long as the drawing took. Call it first thing, before other threads start.
    /// </para>
    /// </summary>
    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaMaxOption, MostArenas);
            SetOption(MmapThresholdOption, LargeBlock);
            SetOption(TrimThresholdOption, KeptAtTop);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc has no such arenas.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
