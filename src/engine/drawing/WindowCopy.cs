using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// Opaque art at rest behind everything, painted once into the window's own pixels and from then on copied pixel for
/// pixel: without a graphics card, scaling and blending a picture that fills the window is a third of a frame, and a
/// plain copy is not.
/// </summary>
/// <remarks>
/// The copy holds the art's tint, shade and veil too, as filtering every pixel of it costs more than blending it. A new
/// view of the art, such as a resized window, or a new tint paints it anew.
/// </remarks>
public sealed class WindowCopy : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKImage? copy;
    (Picture Picture, Rect Area, SKMatrix View, SKRectI Window, (Color, Shade, Color) Look) painted;
    SKColorFilter? filter;

    /// <summary>Shows the picture over an area of the node's space, on a ground of <paramref name="ground"/>.</summary>
    public void Draw(Painter painter, Picture picture, Rect area, Color tint, Color ground)
    {
        var canvas = painter.Canvas;
        var pixels = painter.Tint(tint);
        var wanted = (picture, area, canvas.TotalMatrix, painter.Window, (tint.WithAlpha(1), painter.Shade, painter.Veil));
        if (wanted != painted)
            Dispose();
        (painted, filter) = (wanted, pixels.ColorFilter);
        if (painted.Window.IsEmpty)
            return;

        copy ??= Paint(canvas.Context, painter.ImageOf(picture, Vector2.Abs(area.Size) * painter.PixelScale), area, ground);
        if (copy is null)
            return;

        pixels.ColorFilter = null;
        pixels.IsAntialias = false;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(copy, 0, 0, SKSamplingOptions.Default, pixels);
        canvas.Restore();
        painter.BackdropDrawn();
    }

    public void Dispose()
    {
        copy?.Dispose();
        copy = null;
    }

    SKImage? Paint(GRRecordingContext? card, SKImage picture, Rect area, Color ground)
    {
        var pixels = new SKImageInfo(painted.Window.Right, painted.Window.Bottom, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = Offscreen.Create(card, pixels);
        if (surface is null)
            return null;

        using var filtered = new SKPaint { Color = ground.WithAlpha(1), ColorFilter = filter };
        surface.Canvas.DrawPaint(filtered);
        surface.Canvas.SetMatrix(painted.View);
        filtered.Color = SKColors.White;
        surface.Canvas.DrawImage(picture, area, Smooth, filtered);
        return surface.Snapshot();
    }
}
