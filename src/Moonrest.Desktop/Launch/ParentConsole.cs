using System.Runtime.InteropServices;

namespace Moonrest.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which has no console. Started from one, it writes its help and its
/// one-line errors there all the same.
/// </summary>
static partial class ParentConsole
{
    const int ParentProcess = -1, StandardError = -12;

    public static void Attach()
    {
        // Output sent to a file or a pipe already has somewhere to go.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) is 0 or -1)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
