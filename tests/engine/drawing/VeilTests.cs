/*
 * Checks that a node's Veil gives the same pixels as a translucent sheet laid over it. One test
 * puts a veiled branch and a covered twin side by side in a single frame and compares that frame
 * with itself, shifted by the distance between them. The other draws a backdrop under its veil
 * first and under a sheet afterwards, and compares the separate frames. Both take their pictures
 * with Frame and count differing pixels with Unlike.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Tests.Drawing;

/// <summary>A veiled branch beside a twin with a sheet of the same colour on top: the two must look the same.</summary>
public sealed class VeilTests : EngineTest
{
    // Whole pixels apart, so that the twins' pixels meet their edges alike.
    const float Apart = 960;
    /// <summary>
    /// The largest difference in a channel that still passes: 3 is alike, 4 is not.
    /// </summary>
    const int Rounding = 3;

    static readonly Vector2 Size = new(900, 600);
    static readonly Color Sheet = Color.Hex(0x06102A).WithAlpha(0.65f);
    static readonly Color Blush = Color.Hex(0xd83a4f).WithAlpha(0.4f);
    /// <summary>
    /// The disc is itself translucent (alpha 0xcc), so the ground behind it shows through and must
    /// be veiled alike.
    /// </summary>
    static readonly Picture Star = Picture.Record("star", new(100, 100), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xccffd34d) };
        canvas.DrawCircle(50, 50, 40, paint);
    });

    [Fact]
    public void AVeilLooksAsASheetOfItsColourOverTheBranchDoes()
    {
        // The twins are centred at -480 and 480 and are 900 wide, so they end at -30 and begin at
        // 30 without touching.
        var veiled = Ground(-Apart / 2);
        veiled.Veil = Sheet;
        // The panel has a veil of its own inside the veiled ground, so two veils must add up. In
        // the twin the blush goes into the panel and the sheet over the whole ground, to lie in
        // the same order.
        veiled.Child("Panel")!.Veil = Blush;
        var covered = Ground(Apart / 2);
        covered.Child("Panel")!.Add(new Node("Blush").Fill().With(new Box(new(Blush))));
        covered.Add(new Node("Sheet").Fill().With(new Box(new(Sheet))));
        AssertTwinsAlike(Frame());

        // A veil that fades in is always the sheet at that strength.
        veiled.Veil = Sheet.WithAlpha(0.2f);
        // The sheet's colour already has an alpha of 0.65, so the node's alpha is 0.2 / 0.65,
        // about 0.31, to bring the product to the veil's 0.2.
        Stage.Find("Sheet")!.Alpha = 0.2f / Sheet.A;
        AssertTwinsAlike(Frame());
    }

    [Fact]
    public void ABackdropLooksAsUnderASheetAndFollowsItsVeilAsItChanges()
    {
        var art = Picture.Record("dusk", Screen.Size, canvas =>
        {
            SKColor[] colours = [new(0xff2d8a4e), new(0xff3a6fd8)];
            using var dusk = SKShader.CreateLinearGradient(new(0, 0), new(Screen.Width, Screen.Height), colours, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = dusk };
            canvas.DrawPaint(paint);
        });
        var backdrop = Show(new Node("Backdrop").Sized(Screen.Size).With(new Sprite { Picture = art, IsBackdrop = true }));
        var sheet = new Node("Sheet").Sized(Screen.Size).With(new Box(new(Sheet)));

        // The veiled frames are all taken before the sheet joins the backdrop, and are kept until
        // their covered counterparts are drawn.
        var veiled = new List<SKBitmap>();
        foreach (var strength in new[] { 1, 0.3f })
        {
            backdrop.Veil = Sheet.WithAlpha(Sheet.A * strength);
            veiled.Add(Frame());
        }

        // Without clearing the veil, the backdrop would be darkened by veil and sheet together.
        backdrop.Veil = default;
        backdrop.Add(sheet);
        foreach (var (strength, frame) in new[] { 1, 0.3f }.Zip(veiled))
        {
            // The node's alpha multiplies the colour's: 0.3 * 0.65 = 0.195, the same strength that
            // the second veil had.
            sheet.Alpha = strength;
            using var covered = Frame();
            using (frame)
                Assert.Equal(0, Unlike(frame, covered, 0, 0, frame.Width, frame.Height, 0));
        }
    }

    /// <summary>
    /// Builds one twin around x, measured from the middle of the scene. It mixes rounded, bordered,
    /// translucent and opaque parts, and a card with a Layer, so that the veil is tried on each of
    /// these.
    /// </summary>
    Node Ground(float x)
    {
        var card = new Node("Card").Sized(260, 340).At(-200, 0).With(
            new Box(new(Color.Hex(0x3a6fd8), Color.Hex(0x11234a)) { Radius = 24, Border = Color.White, BorderWidth = 3 }),
            new Layer());
        card.Add(new Node("Badge").Sized(120, 60).At(0, -110).With(new Box(new(Color.Hex(0xffc83d).WithAlpha(0.8f)) { Radius = 30 })));
        var ground = new Node("Ground").Sized(Size).At(x, 0).With(new Box(new(Color.Hex(0x2d8a4e), Color.Hex(0x0b1633)))).Add(
            card,
            new Node("Star").Sized(160).At(180, -60).With(new Sprite { Picture = Star }),
            new Node("Glass").Sized(300, 120).At(160, 160).With(new Box(new(Color.White.WithAlpha(0.3f)))),
            // On whole pixels, so that it hides all behind it to its edges.
            new Node("Panel").Sized(180, 120).At(300, -210).With(new Box(new(Color.Hex(0xe6eefb)))).Add(
                new Node("Dot").Sized(60).With(new Box(new(Color.Hex(0x3a6fd8).WithAlpha(0.7f)) { Radius = 30 }))));
        Stage.Scene.Add(ground);
        return ground;
    }

    SKBitmap Frame()
    {
        var size = Screen.Size * Screen.PixelScale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        // The three rounds draw onto the same surface, and the snapshot holds what the last one
        // left.
        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            GameLoop.Draw(surface.Canvas);
        }

        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    static void AssertTwinsAlike(SKBitmap frame)
    {
        // The frame is disposed here, so a caller can pass Frame() directly and must not use the
        // bitmap afterwards.
        using (frame)
        {
            var (width, height) = ((int)(Size.X * Screen.PixelScale), (int)(Size.Y * Screen.PixelScale));
            // In a frame 1920 pixels wide at a pixel scale of 1 this is 960 - 930 = 30, the left
            // edge of the left twin. The right one then begins at 30 + 960 = 990.
            var left = (int)(frame.Width / 2 - (Apart + Size.X) / 2 * Screen.PixelScale);
            var top = (frame.Height - height) / 2;
            var apart = (int)MathF.Round(Apart * Screen.PixelScale);
            // One pixel is left out along each edge, hence the start at + 1 and the size less 2.
            Assert.Equal(0, Unlike(frame, frame, left + 1, top + 1, width - 2, height - 2, apart));
        }
    }

    /// <summary>How many pixels of a rectangle differ by more than rounding from those of another, shifted along.</summary>
    static int Unlike(SKBitmap one, SKBitmap other, int left, int top, int width, int height, int shift)
    {
        // The rectangle must lie within the first bitmap and, once shifted, within the other too.
        // Alpha is not compared.
        var unlike = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x + shift, y));
                if (Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)) > Rounding)
                    unlike++;
            }
        }

        return unlike;
    }
}
