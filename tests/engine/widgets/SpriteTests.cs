/*
 * Compares tiled sprites with a reference, pixel by pixel. A sparse Picture lists the rectangles
 * that hold something in Ink, while well-filled art has null there. The main test draws the sparse
 * tile through the engine, then paints the same area with a repeating Skia shader. Frame gives
 * both the same size and a black background, so that they can be compared.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Tests.Widgets;

public sealed class SpriteTests : EngineTest
{
    static readonly Vector2 TileSize = new(320, 160);
    static readonly Rect Area = Rect.Centred(new(900, 420));

    // Scattered bits, specks smaller than a cell, a hairline and pieces cut by every edge, which the next repeat carries on.
    static readonly Picture Scattered = Picture.Record("scattered", TileSize, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x96ffd34d) };
        canvas.Save();
        canvas.RotateDegrees(-35, 60, 40);
        canvas.DrawRoundRect(54, 37, 12, 6, 2, 2, paint);
        canvas.Restore();
        paint.Color = new SKColor(0xff5fdc6a);
        canvas.DrawCircle(200, 100, 5, paint);
        // With a tile 320 wide, the piece at -4 keeps its last 6 units and the one at 314 its
        // first 6; the circle centred on (320, 160) keeps a quarter.
        canvas.DrawRect(-4, 70, 10, 6, paint);
        canvas.DrawRect(314, 120, 10, 6, paint);
        canvas.DrawRect(150, -3, 8, 8, paint);
        canvas.DrawCircle(320, 160, 6, paint);
        paint.Color = SKColors.White.WithAlpha(120);
        canvas.DrawCircle(250, 30, 0.8f, paint);
        canvas.DrawRect(33.5f, 140.5f, 1, 1, paint);
        paint.Color = SKColors.White.WithAlpha(60);
        paint.StrokeWidth = 0.5f;
        canvas.DrawLine(100, 130, 130, 150, paint);
    });

    /// <summary>
    /// The cases cover a plain grid, a shift within a tile, one beyond a whole tile with uneven
    /// density, a mirrored x axis and tiles of 8 by 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0.37f, 0.61f, 1, 1)]
    [InlineData(-1.2f, 0.05f, 1.5f, 0.75f)]
    [InlineData(0.2f, 0, -1, 1)]
    [InlineData(0, 0, 40, 40)]
    public void RepeatsOfMostlyEmptyArtLookTheSameAsTheWholeAreaFilledWithThem(float shiftX, float shiftY, float densityX, float densityY)
    {
        var ink = Assert.IsType<Rect[]>(Scattered.Ink);
        // The rectangles must add up to less than 20,480 of the tile's 51,200 square units.
        Assert.True(ink.Sum(run => run.Size.X * run.Size.Y) < 0.4f * TileSize.X * TileSize.Y, "the empty room was kept");

        var (shift, density) = (new Vector2(shiftX, shiftY), new Vector2(densityX, densityY));
        Show(new Node("Tiles").Sized(Area.Size).With(
            new Sprite { Picture = Scattered, Fit = SpriteFit.Tile, TileDensity = density, UvOffset = shift }));
        using var drawn = Frame(canvas => GameLoop.Draw(canvas));
        using var filled = Frame(canvas =>
        {
            canvas.Scale(Screen.PixelScale);
            canvas.Translate(Screen.Size / 2);
            canvas.ClipRect(Area);
            var tile = TileSize / density;
            // A shift counts in tiles: 0.37 moves the origin 118.4 units left. With density -1 the
            // tile is -320 wide, so the scale mirrors it and a shift of 0.2 moves the origin 64
            // right.
            var origin = Area.Min - shift * tile;
            var image = Scattered.ImageFor(TileSize * Screen.PixelScale);
            var matrix = SKMatrix.CreateScaleTranslation(tile.X / image.Width, tile.Y / image.Height, origin.X, origin.Y);
            using var repeats = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new(SKFilterMode.Linear), matrix);
            using var paint = new SKPaint { Shader = repeats, IsAntialias = true };
            canvas.DrawRect(Area, paint);
        });

        var (unlike, inked) = (0, 0);
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                // Ink is counted in the reference, so two empty frames cannot pass as alike.
                inked += filled.GetPixel(x, y).Green > 0 ? 1 : 0;
                unlike += drawn.GetPixel(x, y) == filled.GetPixel(x, y) ? 0 : 1;
            }
        }

        Assert.True(inked > 500, "nothing was drawn");
        Assert.Equal(0, unlike);
    }

    [Fact]
    public void ArtThatFillsMostOfItsRoomHasNoInkToKeepApart()
    {
        // Stripes 12 wide at intervals of 24 cover 164 of the 320 units, about half the tile, and
        // spread over its whole width.
        var stripes = Picture.Record("stripes", TileSize, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            for (var x = 0; x < TileSize.X; x += 24)
                canvas.DrawRect(x, 0, 12, TileSize.Y, paint);
        });
        Assert.Null(stripes.Ink);
    }

    static SKBitmap Frame(Action<SKCanvas> draw)
    {
        var size = Screen.Size * Screen.PixelScale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Black);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }
}
