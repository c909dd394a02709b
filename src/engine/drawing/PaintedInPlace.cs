using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// Smooth outlines that change from frame to frame, painted into pixels of their own where they land on the canvas, down
/// to a fraction of a pixel, and copied there pixel for pixel, so that they look just as if drawn on the canvas itself.
/// Without a graphics card, smooth outlines that are new in a frame cost a good part of it; a small picture costs next to
/// nothing. They are painted anew only when their look, or where they land, has changed.
/// </summary>
public sealed class PaintedInPlace : IDisposable
{
    SKBitmap? pixels;
    SKImage? picture;
    (SKMatrix View, Rect Bounds, int Look) painted;

    /// <summary>
    /// Shows what <paramref name="paint"/> paints within <paramref name="bounds"/> of the node's space, multiplied by
    /// <paramref name="tint"/> and the painter's opacity and shade as a whole.
    /// </summary>
    /// <param name="look">Whatever the painting shows depends on, such as its colours and shape, in one number.</param>
    public void Draw(Painter painter, Rect bounds, int look, Color tint, Action<SKCanvas> paint)
    {
        var canvas = painter.Canvas;
        var view = canvas.TotalMatrix;
        var reach = view.MapRect(bounds);
        // A pixel to spare on each side for the smoothing of an edge.
        var corner = new SKPointI((int)MathF.Floor(reach.Left) - 1, (int)MathF.Floor(reach.Top) - 1);
        var size = new SKSizeI((int)MathF.Ceiling(reach.Right) + 1 - corner.X, (int)MathF.Ceiling(reach.Bottom) + 1 - corner.Y);
        if (size.Width <= 0 || size.Height <= 0)
            return;

        view.TransX -= corner.X;
        view.TransY -= corner.Y;
        if (picture is null || (view, bounds, look) != painted)
            picture = Paint(size, view, paint);
        painted = (view, bounds, look);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture, corner.X, corner.Y, SKSamplingOptions.Default, painter.Tint(tint));
        canvas.Restore();
    }

    public void Dispose()
    {
        picture?.Dispose();
        pixels?.Dispose();
        (picture, pixels) = (null, null);
    }

    SKImage Paint(SKSizeI size, SKMatrix view, Action<SKCanvas> paint)
    {
        picture?.Dispose();
        if (pixels is null || pixels.Width != size.Width || pixels.Height != size.Height)
        {
            pixels?.Dispose();
            pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(view);
            paint(canvas);
        }

        return SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels(), pixels.RowBytes)!;
    }
}
