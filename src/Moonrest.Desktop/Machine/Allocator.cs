using System.Runtime.InteropServices;

namespace Moonrest.Desktop;

/// <summary>The C library's memory allocator.</summary>
public static partial class Allocator
{
    const int MmapThresholdOption = -3, ArenaMaxOption = -8, MostArenas = 2;

    /// <summary>
    /// Blocks this large, such as a picture's pixels or a layer drawn while making one, are mapped on their own and
    /// given back to the system as soon as they are freed.
    /// </summary>
    const int LargeBlock = 128 << 10;

    /// <summary>
    /// Pictures are drawn on pool threads, and on Linux each such thread would get a heap of its own, which keeps the
    /// pixels freed in it for itself: over many reloads that comes to a hundred megabytes that are free and never given
    /// back. Two heaps are enough for the threads that draw. Left to itself, the allocator also starts keeping large
    /// blocks in those heaps once one has been freed, and the holes that pixels of many sizes leave there came to 40 MB in
    /// a 1080 × 1920 window; large blocks are always mapped on their own instead. Call it first thing, before other
    /// threads start.
    /// </summary>
    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaMaxOption, MostArenas);
            SetOption(MmapThresholdOption, LargeBlock);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc has no such arenas.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
