using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flickdisc.Desktop.Window;

/// <summary>
/// Shows rectangles of the window's back buffer without swapping it, where the system's OpenGL can
/// (<c>GLX_MESA_copy_sub_buffer</c>, as with software drawing under X): the back buffer then always holds the window's last
/// picture, so a frame is drawn over it where it changed and only those pixels are sent to the screen.
/// </summary>
sealed unsafe partial class SubBufferCopy
{
    const string GlLibrary = "libGL.so.1";
    const string XLibrary = "libX11.so.6";
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display;
    readonly nuint drawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    SubBufferCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>The copier for the window of the current OpenGL context; null where the system has none.</summary>
    public static SubBufferCopy? ForCurrentWindow()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(GlLibrary, out _) || !NativeLibrary.TryLoad(XLibrary, out _))
            return null;

        var display = glXGetCurrentDisplay();
        var drawable = glXGetCurrentDrawable();
        if (display == 0 || drawable == 0
            || Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) is not { } extensions
            || !extensions.Split(' ').Contains(Extension))
            return null;

        var copy = glXGetProcAddressARB("glXCopySubBufferMESA");
        return copy == 0 ? null : new(display, drawable, (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy);
    }

    /// <summary>Shows these rectangles of a window of this height, in pixels from its top left corner.</summary>
    public void Show(IEnumerable<SKRectI> areas, int height)
    {
        // OpenGL counts rows from the bottom.
        foreach (var area in areas)
            copy(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);
    }

    [LibraryImport(GlLibrary)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(GlLibrary)]
    private static partial nuint glXGetCurrentDrawable();

    [LibraryImport(GlLibrary)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(GlLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(XLibrary)]
    private static partial int XDefaultScreen(nint display);
}
