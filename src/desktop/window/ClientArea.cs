using System.Runtime.InteropServices;
using Raylib_cs;

namespace Flickdisc.Desktop.Window;

/// <summary>The size in pixels of the part of the window that the game draws on, as the system has made it.</summary>
static unsafe partial class ClientArea
{
    /// <summary>
    /// Windows fits a window that opens larger than the screen to it, and the window library learns of that size only at the
    /// next resize, so there the system is asked.
    /// </summary>
    public static (int Width, int Height) Size()
    {
        if (OperatingSystem.IsWindows() && GetClientRect((nint)Raylib.GetWindowHandle(), out var client))
            return (client.Right - client.Left, client.Bottom - client.Top);

        return (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, out Rect rect);

    [StructLayout(LayoutKind.Sequential)]
    struct Rect
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }
}
