using System.Runtime.InteropServices;

namespace Moonrest.Desktop;

/// <summary>The C library's memory allocator.</summary>
public static partial class Allocator
{
    const int ArenaMaxOption = -8, MostArenas = 2;

    /// <summary>
    /// Pictures are drawn on pool threads, and on Linux each such thread would get a heap of its own, which keeps the
    /// pixels freed in it for itself: over many reloads that comes to a hundred megabytes that are free and never given
    /// back. Two heaps are enough for the threads that draw. Call it first thing, before other threads start.
    /// </summary>
    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaMaxOption, MostArenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc has no such arenas.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
