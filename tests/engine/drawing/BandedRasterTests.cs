using SkiaSharp;

namespace Flickdisc.Engine.Tests.Drawing;

/// <summary>
/// A large picture is rasterised in bands on several threads at once. Gradients and rectangles must come out exactly as the
/// picture drawn whole, so that a band left out, drawn twice over another or out of its place shows; the edge of a shape
/// that a band's clip cuts may be covered a shade more or less.
/// </summary>
public sealed class BandedRasterTests : EngineTest
{
    /// <summary>How much more or less, of 255, a smoothed edge may be covered where a band's clip cuts it.</summary>
    const int MostShadesApart = 48;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(333, 1001)]
    [InlineData(64, 48)]
    public void APictureRasterisedInBandsIsThePictureDrawnWhole(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888);

        var (banded, whole) = Raster(info, canvas => DrawHard(canvas, info));

        Assert.Equal(whole, banded);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ASmoothedEdgeThatABandCutsDiffersByAShadeAtMost(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888);

        var (banded, whole) = Raster(info, canvas => DrawSmoothed(canvas, info));

        Assert.InRange(whole.Zip(banded, (one, other) => Math.Abs(one - other)).Max(), 0, MostShadesApart);
    }

    /// <summary>The picture's pixels rasterised by the game, and drawn whole on one canvas.</summary>
    static (byte[] Banded, byte[] Whole) Raster(SKImageInfo info, Action<SKCanvas> draw)
    {
        var picture = Picture.Record($"bands-{Guid.NewGuid():N}", new Vector2(info.Width, info.Height), draw);
        using var whole = SKSurface.Create(info);
        draw(whole.Canvas);
        using var wholeImage = whole.Snapshot();
        return (Pixels(picture.ImageFor(new Vector2(info.Width, info.Height)), info), Pixels(wholeImage, info));
    }

    /// <summary>A gradient, and translucent bars across the bands, which a second draw over them would darken.</summary>
    static void DrawHard(SKCanvas canvas, SKImageInfo info)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, info.Height),
                [new SKColor(0x06, 0x0d, 0x24), new SKColor(0x1d, 0x4a, 0x8c)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(info.Rect, sky);
        using var ink = new SKPaint { Color = new SKColor(0xf0, 0xc0, 0x40, 0x80) };
        for (var bar = 0; bar < 7; bar++)
        {
            var place = SKRect.Create(bar * info.Width / 7f, bar * info.Height / 9f, info.Width / 11f, info.Height * 0.6f);
            canvas.DrawRect(place, ink);
        }
    }

    /// <summary>A smoothed disc and lines that cross every band, at angles that leave their edges half covered.</summary>
    static void DrawSmoothed(SKCanvas canvas, SKImageInfo info)
    {
        canvas.Clear(new SKColor(0x10, 0x1a, 0x2c));
        using var ink = new SKPaint { Color = new SKColor(0xf0, 0xc0, 0x40, 0xc0), IsAntialias = true };
        canvas.DrawCircle(info.Width * 0.4f, info.Height * 0.5f, info.Height * 0.37f, ink);
        ink.Style = SKPaintStyle.Stroke;
        ink.StrokeWidth = 2.5f;
        ink.Color = SKColors.White;
        for (var line = 0; line < 12; line++)
            canvas.DrawLine(line * info.Width / 12f, 0, info.Width - line * info.Width / 17f, info.Height, ink);
    }

    static byte[] Pixels(SKImage image, SKImageInfo info)
    {
        using var pixels = new SKBitmap(info);
        Assert.True(image.ReadPixels(pixels.PeekPixels()));
        return pixels.GetPixelSpan().ToArray();
    }
}
