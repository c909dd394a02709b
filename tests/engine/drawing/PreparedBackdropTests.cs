using SkiaSharp;

namespace Flickdisc.Engine.Tests.Drawing;

/// <summary>
/// A backdrop rasterised on another thread before the window opens spares the first frame its longest step, but only if it
/// is the image that frame asks for; for a window of another size it must give way to one of the right size.
/// </summary>
public sealed class PreparedBackdropTests : EngineTest
{
    // A ground, a gradient and a disc: enough that a picture rasterised at another size and scaled differs.
    const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
          <linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#060d24"/><stop offset="1" stop-color="#1d4a8c"/></linearGradient>
          <rect width="1280" height="720" fill="url(#sky)"/>
          <circle cx="640" cy="300" r="181" fill="#f0c040"/>
          <path d="M0 600 L1280 540 L1280 720 L0 720 Z" fill="#1d6b3a"/>
        </svg>
        """;

    readonly string assets = Directory.CreateTempSubdirectory("flickdisc-art-").FullName;
    readonly SKSizeI pixels;

    public PreparedBackdropTests()
    {
        Directory.CreateDirectory(Path.Combine(assets, "art"));
        var size = Screen.Size * Screen.PixelScale;
        pixels = new((int)size.X, (int)size.Y);
    }

    public override void Dispose()
    {
        Directory.Delete(assets, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1.6f, 1)]
    public void ABackdropRasterisedAheadIsDrawnOnlyForTheWindowItWasRasterisedFor(float windowShare, int rasterisedThen)
    {
        var prepared = Prepare("prepared", new Vector2(pixels.Width, pixels.Height) * windowShare);
        var plain = Prepare("plain", window: null);

        var drawn = DrawBehindEverything(prepared);

        Assert.Equal(rasterisedThen, prepared.RasterisedOnDemand);
        Assert.Equal(DrawBehindEverything(plain), drawn);
    }

    /// <summary>Parses a copy of the picture of its own name on another thread, as the game does at launch.</summary>
    Picture Prepare(string name, Vector2? window)
    {
        // The pictures that the game has read stay read, so each copy has a name that no other test uses.
        name = $"{name}-{Guid.NewGuid():N}";
        File.WriteAllText(Path.Combine(assets, "art", name + ".svg"), Svg);
        Art.Prepare(assets, [name], window is { } pixels ? (name, pixels) : null);
        return Art.Find(name)!;
    }

    byte[] DrawBehindEverything(Picture picture)
    {
        var backdrop = Show(new Node("Backdrop").With(new Sprite { Picture = picture, Fit = SpriteFit.Cover, IsBackdrop = true })
            .Fill());
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        GameLoop.Change(null, pixels);
        GameLoop.Draw(surface.Canvas, FrameChange.Whole);
        backdrop.Destroy();
        Host.Step();
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixelSpan().ToArray();
    }
}
