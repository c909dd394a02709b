using System.Runtime.InteropServices;

namespace Flickdisc.Desktop.Window;

/// <summary>Asks the X library whether there is a display.</summary>
static partial class XDisplay
{
    const string Library = "libX11.so.6";

    public static bool CanOpen()
    {
        if (!NativeLibrary.TryLoad(Library, out _))
            return false;

        // The connection stays open: a server that loses its last client resets, and would refuse the window's.
        return XOpenDisplay(0) != 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);
}
