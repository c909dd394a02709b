/*
 * Builds two equal cards, one with a Layer and one without, and compares their pixels after each
 * change. Whatever alters the look is done to both cards, so that a difference can only come from
 * the layer. The draw count of the layered card's Counted part tells whether its picture was shown
 * or its parts were drawn. DrawFrames() steps and draws, and its last frame goes to
 * AssertTwinsAlike(). A layer needs a few frames at rest before it has a picture, so the tests
 * draw those before they take a count.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Tests.Drawing;

/// <summary>A layered card beside a plain twin: whatever happens to both, the two must look the same.</summary>
public sealed class LayerTests : EngineTest
{
    /// <summary>
    /// The distance between the cards' centres in pixels of the frame. AssertTwinsAlike() compares
    /// a pixel with the one this far to its right, so both cards must move together.
    /// </summary>
    const int TwinPixels = 400;

    // Drawing through a picture may round a channel by a few steps, but no more.
    const int Rounding = 6;

    static readonly BoxStyle Card = new(Color.Hex(0x3a6fd8), Color.Hex(0x11234a))
    {
        Radius = 24,
        Border = Color.White,
        BorderWidth = 3,
        Shadow = 8,
        Gloss = 0.2f,
    };

    // A light ground, so that the cards' shadows show.
    readonly Node shelf = new Node("Shelf").Sized(Screen.Size).With(new Box(new(Color.Hex(0xd8dde6))));
    readonly (Node Node, Label Label, Counted Part) layered;
    readonly (Node Node, Label Label, Counted Part) plain;

    public LayerTests()
    {
        // Turned into canvas units, then halved to either side of the centre, which makes the
        // cards exactly 400 pixels apart.
        var twin = TwinPixels / Screen.PixelScale;
        Stage.Scene.Add(shelf);
        layered = Build(-twin / 2, new Layer());
        plain = Build(twin / 2);
    }

    [Fact]
    public void APictureOfTheBranchStandsInForItsPartsUntilOneOfThemChanges()
    {
        // Enough frames at rest for the layer to paint its picture; from here the count must stand
        // still.
        DrawFrames(3);
        var drawn = layered.Part.Draws;
        AssertTwinsAlike(DrawFrames(1));
        Assert.Equal(drawn, layered.Part.Draws);

        // Moving is no change: the picture moves along.
        var pixel = 1 / Screen.PixelScale;
        foreach (var card in new[] { layered, plain })
            card.Node.Position += new Vector2(7 * pixel, -3 * pixel);
        AssertTwinsAlike(DrawFrames(1));
        Assert.Equal(drawn, layered.Part.Draws);

        foreach (var card in new[] { layered, plain })
        {
            card.Label.Text = "Go!";
            // Unlike a move of the whole card, this shifts a part within it, so the picture no
            // longer fits.
            card.Part.Node.Position += new Vector2(12 * pixel, 0);
        }

        AssertTwinsAlike(DrawFrames(1));
        Assert.True(layered.Part.Draws > drawn, "the old picture was shown after a change");

        DrawFrames(2);
        drawn = layered.Part.Draws;
        AssertTwinsAlike(DrawFrames(1));
        Assert.Equal(drawn, layered.Part.Draws);
        // Moved back while a newer picture is in use, so that one must not be shown either.
        foreach (var card in new[] { layered, plain })
            card.Part.Node.Position -= new Vector2(12 * pixel, 0);
        AssertTwinsAlike(DrawFrames(1));

        // A card under the pointer lights up for a moment, so it is drawn part by part, and then its picture is back.
        DrawFrames(2);
        foreach (var card in new[] { layered, plain })
            card.Node.Shade = Shade.Lit;
        DrawFrames(3);
        drawn = layered.Part.Draws;
        AssertTwinsAlike(DrawFrames(1));
        // One frame, one draw: the lit card was drawn by its parts and not painted into a picture
        // as well.
        Assert.Equal(drawn + 1, layered.Part.Draws);
        foreach (var card in new[] { layered, plain })
            card.Node.Shade = Shade.None;
        drawn = layered.Part.Draws;
        AssertTwinsAlike(DrawFrames(1));
        // With the light gone the count does not rise, so the picture from before it was kept and
        // is shown again.
        Assert.Equal(drawn, layered.Part.Draws);

        // A shelf that fades or darkens takes its cards along, part by part as a picture.
        shelf.Alpha = 0.5f;
        AssertTwinsAlike(DrawFrames(1));
        // Compared again after two more frames, since a layer at rest may by then have changed its
        // way of drawing.
        AssertTwinsAlike(DrawFrames(2));
        shelf.Shade = Shade.Dark;
        AssertTwinsAlike(DrawFrames(3));

        // A part that greys out, as a button does when the game goes offline, is painted grey into the next picture.
        (shelf.Alpha, shelf.Shade) = (1, Shade.None);
        DrawFrames(3);
        drawn = layered.Part.Draws;
        foreach (var card in new[] { layered, plain })
            card.Part.Node.Shade = Shade.Grey;
        AssertTwinsAlike(DrawFrames(1));
        DrawFrames(2);
        Assert.True(layered.Part.Draws > drawn, "the picture from before the part greyed out was shown");
        // Counted anew after the repaint, to show that the grey part now comes from the picture.
        drawn = layered.Part.Draws;
        AssertTwinsAlike(DrawFrames(1));
        Assert.Equal(drawn, layered.Part.Draws);
    }

    [Fact]
    public void ALayerOnANodeAtADepthOfItsOwnLeavesItsPartsToDrawThemselves()
    {
        foreach (var card in new[] { layered, plain })
            card.Node.With(new Panel { Depth = 1 });
        AssertTwinsAlike(DrawFrames(3));
    }

    [Fact]
    public void AWidgetThatCannotSayWhatItLooksLikeKeepsItsBranchDrawnPartByPart()
    {
        // Only the layered part is told to change, as this alters what Look says and not what is
        // drawn.
        layered.Part.Changes = true;
        DrawFrames(3);
        var drawn = layered.Part.Draws;
        AssertTwinsAlike(DrawFrames(1));
        Assert.Equal(drawn + 1, layered.Part.Draws);
    }

    [Fact]
    public void ACardOutOfViewIsPaintedAheadAgainAsItChangesKeptWhileItWaitsAndShownAsItComesInUnlessItChangedMeanwhile()
    {
        // A whole screen's height, which takes both cards out of view.
        var below = new Vector2(0, Screen.Size.Y);
        foreach (var card in new[] { layered, plain })
            card.Node.Position += below;
        DrawFrames(2);
        var drawn = layered.Part.Draws;

        // Painted once it has looked the same twice, as one in view is.
        Assert.False(GameLoop.PaintAhead(card: null), "a card was painted at its first look");
        Assert.True(GameLoop.PaintAhead(card: null));
        // True means that a picture was painted, which draws the part once more even though the
        // card is out of view.
        Assert.Equal(drawn + 1, layered.Part.Draws);
        Assert.False(GameLoop.PaintAhead(card: null), "a card with a picture was painted again");

        // One that changes out of view is painted again in the same way.
        foreach (var card in new[] { layered, plain })
            card.Label.Text = "Set";
        // The frame takes up the new text. The next call then only sees the changed look, and the
        // one after it paints.
        DrawFrames(1);
        Assert.False(GameLoop.PaintAhead(card: null), "a card was painted as it changed");
        Assert.True(GameLoop.PaintAhead(card: null), "a picture that no longer shows the card was kept ahead");
        Assert.Equal(drawn + 2, layered.Part.Draws);

        // Out of view for longer than an unseen picture is kept.
        DrawFrames(150);
        foreach (var card in new[] { layered, plain })
            card.Node.Position -= below;
        AssertTwinsAlike(DrawFrames(1));
        // The card is back in view with no further draw, so it is shown from the picture painted
        // ahead.
        Assert.Equal(drawn + 2, layered.Part.Draws);

        foreach (var card in new[] { layered, plain })
            card.Node.Position += below;
        DrawFrames(1);
        foreach (var card in new[] { layered, plain })
        {
            card.Label.Text = "Go!";
            // Changed and brought back with no frame in between, so no new picture can have been
            // painted ahead.
            card.Node.Position -= below;
        }

        AssertTwinsAlike(DrawFrames(1));
        Assert.True(layered.Part.Draws > drawn + 2, "the picture from before the change was shown");
    }

    (Node, Label, Counted) Build(float x, params Component[] extra)
    {
        var label = new Label { Text = "Ready", Bold = true };
        var part = new Counted();
        // The extra components are the Layer for one card and none for the other; all else is
        // equal.
        var node = new Node("Card").Sized(220, 300).At(x, 0).With(new Box(Card)).With(extra).Add(
            new Node("Title").Sized(200, 60).At(0, -90).With(label),
            new Node("Part").Sized(80).At(0, 40).With(part));
        shelf.Add(node);
        return (node, label, part);
    }

    /// <summary>
    /// Draws the frames one over another on a new surface and returns the last. AssertTwinsAlike()
    /// disposes of the bitmap it is given.
    /// </summary>
    SKBitmap DrawFrames(int frames)
    {
        var size = Screen.Size * Screen.PixelScale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            GameLoop.Draw(surface.Canvas);
        }

        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    void AssertTwinsAlike(SKBitmap frame)
    {
        using (frame)
        {
            var centre = layered.Node.WorldPosition * Screen.PixelScale;
            // A window of 320 by 400 pixels around the layered card. The twin's begins 400 further
            // right, so 80 pixels lie between them.
            var (left, top) = ((int)centre.X - 160, (int)centre.Y - 200);
            var unlike = 0;
            for (var y = top; y < top + 400; y++)
            {
                for (var x = left; x < left + 320; x++)
                {
                    var (a, b) = (frame.GetPixel(x, y), frame.GetPixel(x + TwinPixels, y));
                    // The channel furthest apart decides: a difference of 6 passes and one of 7
                    // counts. Alpha is not compared.
                    if (Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)) > Rounding)
                        unlike++;
                }
            }

            Assert.Equal(0, unlike);
        }
    }

    sealed class Counted : Widget
    {
        /// <summary>
        /// Rises with each call of Draw, whether onto the frame or into a layer's picture.
        /// </summary>
        public int Draws { get; private set; }
        public bool Changes { get; set; }

        /// <summary>
        /// A constant says that the widget looks the same as before; null says that it cannot tell,
        /// which keeps a layer from using a picture.
        /// </summary>
        protected override int? Look => Changes ? null : 1;

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.Canvas.DrawCircle(0, 0, Node.Width / 2, painter.Fill(Color.Hex(0xffc83d)));
        }
    }
}
