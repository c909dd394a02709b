using System.Runtime.InteropServices;

namespace Flickdisc.Desktop.Window;

/// <summary>
/// Hands the system's OpenGL what it has been given so far. Software drawing paints on threads of its own only once its
/// work is handed over, which otherwise waits for the frame to be shown; a graphics card only gets it sooner.
/// </summary>
static unsafe class GlQueue
{
    static readonly delegate* unmanaged<void> Flush = Find();

    public static void Submit()
    {
        if (Flush is not null)
            Flush();
    }

    static delegate* unmanaged<void> Find()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var gl) && NativeLibrary.TryGetExport(gl, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
