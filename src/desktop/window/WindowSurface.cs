using Flickdisc.Engine.Drawing;
using Flickdisc.Engine.Hosting;
using SkiaSharp;

namespace Flickdisc.Desktop.Window;

/// <summary>
/// Draws the game into the window's own OpenGL framebuffer, no more of it than a frame changes. Where the back buffer can
/// be shown in part (<see cref="SubBufferCopy"/>) it is never swapped, and keeps the last picture to draw over; elsewhere a
/// frame that changes a part is drawn into a picture of the window kept aside, and that is copied whole to the window,
/// since a swapped buffer's pixels are gone.
/// </summary>
sealed class WindowSurface : IDisposable
{
    const int StencilBits = 8;
    const long TextureBudgetBytes = 48 << 20;

    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src, IsAntialias = false };

    readonly GRContext context = GRContext.CreateGl()
        ?? throw new StartException("The window's OpenGL context cannot be drawn on.");
    readonly SubBufferCopy? partly = SubBufferCopy.ForCurrentWindow();
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>The window as it was drawn last, when that was drawn here rather than straight into the window.</summary>
    SKSurface? kept;
    bool keptIsShown;

    readonly Action backdropDrawn;

    public WindowSurface()
    {
        context.SetResourceCacheLimit(TextureBudgetBytes);
        backdropDrawn = SubmitSoFar;
    }

    /// <summary>Draws the last frame where it changed; false, with nothing drawn, when it looks as the last one did.</summary>
    /// <param name="whole">Draws and shows it whole all the same, as after the window has been hidden.</param>
    /// <param name="swap">Whether the buffers must then be swapped to show it.</param>
    public bool Draw(int width, int height, bool whole, out bool swap)
    {
        swap = false;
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

        if (whole)
            change = FrameChange.Whole;
        if (partly is not null)
        {
            GameLoop.Draw(surface.Canvas, change, backdropDrawn);
            context.Flush();
            partly.Show(change.IsWhole ? [SKRectI.Create(width, height)] : change.Areas, height);
            return true;
        }

        if (change.IsWhole)
        {
            GameLoop.Draw(surface.Canvas, change, backdropDrawn);
            keptIsShown = false;
        }
        else
        {
            kept ??= SKSurface.Create(context, true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            GameLoop.Draw(kept.Canvas, keptIsShown ? change : FrameChange.Whole, backdropDrawn);
            kept.Draw(surface.Canvas, 0, 0, Copying);
            keptIsShown = true;
        }

        context.Flush();
        swap = true;
        return true;
    }

    /// <summary>Paints what lies just out of view, if anything there waits for a picture, and hands it to the renderer.</summary>
    public void PaintAhead()
    {
        // Nothing but the frame's showing has used OpenGL since it was drawn, and that changes none of the drawing library's
        // state.
        if (surface is not null && GameLoop.PaintAhead(context))
            SubmitSoFar();
    }

    public void Dispose()
    {
        ReleaseSurface();
        context.Dispose();
    }

    /// <summary>
    /// Has the renderer paint the backdrop while the rest of the frame is recorded: without a graphics card, painting it is
    /// a good part of the frame, and the renderer's threads would otherwise be idle until the frame is shown.
    /// </summary>
    void SubmitSoFar()
    {
        context.Flush();
        GlQueue.Submit();
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        kept?.Dispose();
        (surface, target, kept, keptIsShown) = (null, null, null, false);
    }
}
