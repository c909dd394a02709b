using System.Runtime.InteropServices;

namespace Flickdisc.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which opens no console of its own. Started from one, it writes to that one,
/// so that whoever typed the command reads its option errors and its log there.
/// </summary>
static partial class ParentConsole
{
    const int AttachParentProcess = -1;
    const int StandardError = -12;
    const nint InvalidHandle = -1;

    /// <summary>Does nothing elsewhere, or where the output already goes somewhere, such as to a file.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || GetStdHandle(StandardError) is not (0 or InvalidHandle))
            return;

        // Started from an icon, there is no console to attach to, and the log in the data folder has it all.
        _ = AttachConsole(AttachParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
