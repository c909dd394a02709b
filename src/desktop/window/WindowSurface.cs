using Flickdisc.Engine.Drawing;
using Flickdisc.Engine.Hosting;
using SkiaSharp;

namespace Flickdisc.Desktop.Window;

/// <summary>
/// Draws the game into the window's own OpenGL framebuffer: a frame that changes all of it straight there, and one that
/// changes a part into a picture of the window that it keeps, copied whole to the window, since the framebuffer's pixels
/// are gone once it has been shown.
/// </summary>
sealed class WindowSurface : IDisposable
{
    const int StencilBits = 8;
    const long TextureBudgetBytes = 48 << 20;

    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src, IsAntialias = false };

    readonly GRContext context = GRContext.CreateGl()
        ?? throw new StartException("The window's OpenGL context cannot be drawn on.");
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>The window as it was drawn last, when that was drawn here rather than straight into the window.</summary>
    SKSurface? kept;
    bool keptIsShown;

    public WindowSurface() => context.SetResourceCacheLimit(TextureBudgetBytes);

    /// <summary>Draws the last frame; false, with nothing drawn, when it looks just as the frame drawn before.</summary>
    /// <param name="whole">Draws it whole all the same, as after the window has been hidden.</param>
    public bool Draw(int width, int height, bool whole)
    {
        if (width <= 0 || height <= 0)
            return false;

        context.ResetContext();
        if (surface is null || target!.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(
                width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        var change = GameLoop.Change(context, target.Size);
        if (change.IsNone && !whole)
            return false;

        if (whole || change.IsWhole)
        {
            GameLoop.Draw(surface.Canvas, FrameChange.Whole);
            keptIsShown = false;
        }
        else
        {
            kept ??= SKSurface.Create(context, true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            GameLoop.Draw(kept.Canvas, keptIsShown ? change : FrameChange.Whole);
            kept.Draw(surface.Canvas, 0, 0, Copying);
            keptIsShown = true;
        }

        context.Flush();
        return true;
    }

    public void Dispose()
    {
        ReleaseSurface();
        context.Dispose();
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        kept?.Dispose();
        (surface, target, kept, keptIsShown) = (null, null, null, false);
    }
}
