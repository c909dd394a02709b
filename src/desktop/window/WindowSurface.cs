using Flickdisc.Engine.Hosting;
using SkiaSharp;

namespace Flickdisc.Desktop.Window;

/// <summary>Draws the game straight into the window's own OpenGL framebuffer.</summary>
sealed class WindowSurface : IDisposable
{
    const int StencilBits = 8;
    const long TextureBudgetBytes = 48 << 20;

    readonly GRContext context = GRContext.CreateGl()
        ?? throw new StartException("The window's OpenGL context cannot be drawn on.");
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public WindowSurface() => context.SetResourceCacheLimit(TextureBudgetBytes);

    public void Draw(int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;

        context.ResetContext();
        if (surface is null || target!.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(
                width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        GameLoop.Draw(surface.Canvas);
        context.Flush();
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
    }
}
