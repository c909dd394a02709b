/*
 * Draws one ring and slanted line twice, straight onto the canvas and through a PaintedInPlace,
 * and compares the two frames pixel by pixel. Both widgets stand at the same place in the scene
 * with one of them active at a time, so a frame shows a single drawing. Outlines counts its calls
 * of Paint, which tells a frame that reuses the painting from one that paints anew.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Tests.Drawing;

public sealed class PaintedInPlaceTests : EngineTest
{
    /// <summary>A ring and a slanted stroke, smooth at every edge, drawn in place or straight onto the canvas.</summary>
    sealed class Outlines(bool inPlace) : Widget
    {
        readonly PaintedInPlace painted = new();

        public int Paintings { get; private set; }

        public float Turn { get; set; }

        protected override void Draw(Painter painter)
        {
            // The hash of Turn is the one argument here that changes with the angle, so it is what
            // makes the painting count as out of date.
            if (inPlace)
                painted.Draw(painter, Area, Turn.GetHashCode(), Color.White, Paint);
            else
                Paint(painter.Canvas);
        }

        void Paint(SKCanvas canvas)
        {
            Paintings++;
            using var ink = new SKPaint { IsAntialias = true, Color = SKColors.Orange, IsStroke = true, StrokeWidth = 3.5f };
            canvas.DrawCircle(0, 0, 20, ink);
            canvas.RotateDegrees(Turn);
            canvas.DrawLine(-18, -6, 18, 7, ink);
        }

        protected override void OnDestroy() => painted.Dispose();
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.3f, 0.7f, 0)]
    [InlineData(-40.45f, 12.2f, 1.6f)]
    public void Outlines_painted_in_place_look_as_drawn_on_the_canvas_and_are_painted_again_only_when_they_change(
        float x, float y, float scale)
    {
        var inPlace = new Outlines(inPlace: true);
        var (direct, painting) = (Placed(new Outlines(inPlace: false), x, y, scale), Placed(inPlace, x, y, scale));
        // The direct widget is drawn alone first, then the two change places. Left active
        // together, they would cover each other and the comparison would prove nothing.
        painting.SetActive(false);
        Host.Step();
        using var drawn = Frame();
        direct.SetActive(false);
        painting.SetActive(true);
        Host.Step();

        using var painted = Frame();
        Assert.True(Differing(drawn, painted) == 0, $"{Differing(drawn, painted)} pixels differ");
        Assert.Equal(1, inPlace.Paintings);

        using var again = Frame();
        Assert.Equal(1, inPlace.Paintings);
        // An unchanged frame has left the count at 1. The new angle must raise it to 2, and the
        // comparison below shows that the new painting also reached the canvas.
        inPlace.Turn = 30;
        using var turned = Frame();
        Assert.Equal(2, inPlace.Paintings);
        Assert.True(Differing(painted, turned) > 0);
    }

    /// <summary>The widget on a node at this place and scale of the canvas, a fraction of a pixel off its grid.</summary>
    Node Placed(Widget outlines, float x, float y, float scale)
    {
        var node = Show(new Node("Outlines").Sized(44, 44).At(x, y).With(outlines));
        // A scale of 0 in the test data leaves the node's own scale alone.
        if (scale > 0)
            node.Scale = new Vector2(scale);
        return node;
    }

    static SKBitmap Frame()
    {
        var size = Screen.Size * Screen.PixelScale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Black);
        GameLoop.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        // The caller owns the bitmap and disposes it. The surface and the snapshot end here.
        return SKBitmap.FromImage(image);
    }

    /// <summary>The pixels whose channels differ by more than rounding.</summary>
    static int Differing(SKBitmap one, SKBitmap other)
    {
        var differing = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                // A difference of 2 in a channel passes and one of 3 counts. Alpha is not
                // compared.
                if (Math.Abs(a.Red - b.Red) > 2 || Math.Abs(a.Green - b.Green) > 2 || Math.Abs(a.Blue - b.Blue) > 2)
                    differing++;
            }
        }

        return differing;
    }
}
