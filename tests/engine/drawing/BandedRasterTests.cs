using SkiaSharp;

namespace Flickdisc.Engine.Tests.Drawing;

/// <summary>
/// A large picture is rasterised in bands on several threads at once; it must look as the same picture drawn whole, to
/// within a shade where a band cuts an edge.
/// </summary>
public sealed class BandedRasterTests : EngineTest
{
    /// <summary>An edge that a band cuts is covered by a shade more or less, at a few of its pixels.</summary>
    const int MostShadesApart = 32;
    const int MostChannelsApartIn = 50;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(333, 1001)]
    [InlineData(64, 48)]
    public void APictureRasterisedInBandsLooksAsOneDrawnWhole(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888);
        var picture = Picture.Record($"bands-{width}x{height}", new Vector2(width, height), canvas => Draw(canvas, info));

        var banded = Pixels(picture.ImageFor(new Vector2(width, height)), info);

        using var whole = SKSurface.Create(info);
        Draw(whole.Canvas, info);
        using var wholeImage = whole.Snapshot();
        var expected = Pixels(wholeImage, info);
        var apart = expected.Zip(banded, (one, other) => Math.Abs(one - other)).ToList();
        Assert.InRange(apart.Max(), 0, MostShadesApart);
        Assert.InRange(apart.Count(shades => shades > 0), 0, apart.Count / MostChannelsApartIn);
    }

    /// <summary>A gradient, a disc and lines that cross every band, at angles that leave edges half covered.</summary>
    static void Draw(SKCanvas canvas, SKImageInfo info)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, info.Height),
                [new SKColor(0x06, 0x0d, 0x24), new SKColor(0x1d, 0x4a, 0x8c)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(info.Rect, sky);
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
