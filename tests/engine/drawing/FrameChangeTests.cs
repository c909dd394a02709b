/*
 * Draws each frame twice, in part onto a surface that keeps its pixels and whole onto another, and
 * compares the two. Frame() steps the host, asks GameLoop.Change what to redraw and draws both
 * surfaces; AssertDrawnAlike() checks how much was asked for and that the pixels agree. Settle()
 * brings the scene to rest, so that the next change is judged alone. The last test leaves the
 * second surface out and watches the callback that GameLoop.Draw makes once the backdrop is down.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Tests.Drawing;

/// <summary>
/// A window that keeps its last picture and draws only the pixels that a frame changes must show what drawing the whole
/// frame shows, whatever happens on it.
/// </summary>
public sealed class FrameChangeTests : EngineTest
{
    // The renderer in memory smooths the edge of a shape that a clip cuts by another method than that of a whole one,
    // which may differ by this many steps of a channel; a part left out or left over differs by far more.
    const int EdgeSteps = 24;

    static readonly BoxStyle Card = new(Color.Hex(0x3a6fd8), Color.Hex(0x11234a))
    {
        Radius = 24,
        Border = Color.White,
        BorderWidth = 3,
        Shadow = 8,
    };

    static readonly Picture Stadium = Picture.Record("stadium", new(320, 180), canvas =>
    {
        // A light ground, so that the cards' shadows show.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xffd8dde6) };
        canvas.DrawRect(0, 0, 320, 180, paint);
        paint.Color = new SKColor(0xff1d3b2a);
        canvas.DrawCircle(160, 60, 40, paint);
    });

    readonly SKSizeI pixels;
    /// <summary>
    /// Never cleared between frames: whatever a partial draw leaves out stays visible here as a
    /// difference.
    /// </summary>
    readonly SKSurface kept;
    readonly SKSurface fresh;
    readonly Node shelf;
    /// <summary>
    /// Carries a Layer while the right card has none, so changes to the two cards cover both ways
    /// of drawing.
    /// </summary>
    readonly Node left;
    readonly Node right;
    readonly Label title;

    public FrameChangeTests()
    {
        // The base constructor has made the host by now. The casts below drop any fraction of a
        // pixel.
        var size = Screen.Size * Screen.PixelScale;
        pixels = new((int)size.X, (int)size.Y);
        (kept, fresh) = (SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height)),
            SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height)));
        title = new Label { Text = "Ready", Bold = true };
        shelf = new Node("Shelf").Sized(Screen.Size).Add(
            new Node("Backdrop").With(new Sprite { Picture = Stadium, Fit = SpriteFit.Cover, IsBackdrop = true }).Fill(),
            left = CardAt(-400).With(new Layer()),
            right = CardAt(400),
            new Node("Title").Sized(400, 80).At(0, -380).With(title));
        Stage.Scene.Add(shelf);
    }

    public override void Dispose()
    {
        // The surfaces go first, because the base method ends in an assertion that may throw.
        kept.Dispose();
        fresh.Dispose();
        base.Dispose();
    }

    [Fact]
    public void OnlyWhatMovesOrChangesIsDrawnAgainAndTheWindowShowsTheWholeFrame()
    {
        AssertDrawnAlike(Frame(), expected: Expect.Whole);
        Settle();
        AssertDrawnAlike(Frame(), expected: Expect.None);

        // Each of these changes a part of the window, and the rest of it stays as it was drawn.
        var pixel = 1 / Screen.PixelScale;
        // The changes pile up on one scene: when the badge is added, the right card is already
        // moved, enlarged, half transparent and dark, and its caption is hidden.
        Action[] changes =
        [
            () => right.Position += new Vector2(7 * pixel, -3 * pixel),
            () => right.Position += new Vector2(0, -60 * pixel),
            () => left.Position += new Vector2(5 * pixel, 2 * pixel),
            () => right.Scale = new Vector2(1.07f),
            () => title.Text = "Go!",
            () => right.Child("Caption")!.Require<Label>().Text = "Pressed",
            () => left.Child("Caption")!.Require<Label>().Text = "Pressed",
            () => right.Alpha = 0.5f,
            () => right.Shade = Shade.Dark,
            () => right.Child("Caption")!.SetActive(false),
            () => right.Add(new Node("Badge").Sized(60).At(90, -130).With(new Box(Card))),
            () => left.Shade = Shade.Lit,
            () => left.Shade = Shade.None,
        ];
        foreach (var change in changes)
        {
            change();
            AssertDrawnAlike(Frame(), expected: Expect.Part);

            // Without this rest, a layer still swapping its parts for its picture could add to the
            // next change's areas.
            Settle();
            AssertDrawnAlike(Frame(), expected: Expect.None);
        }
    }

    [Fact]
    public void WhatCannotSayItsLookAWindowResizedOrAnOrderChangedDrawsTheWholeFrame()
    {
        // The first frame is a whole one, which Settle() would refuse, so it is drawn here.
        Frame();
        Settle();
        var spinner = new Node("Spinner").Sized(80).With(new Unsaid());
        right.Add(spinner);
        AssertDrawnAlike(Frame(), expected: Expect.Whole);
        // Nothing moved since the last frame, but the spinner still cannot say that it looks the
        // same.
        AssertDrawnAlike(Frame(), expected: Expect.Whole);
        spinner.Destroy();
        Frame();

        // The right card now lies behind the left one.
        right.SiblingIndex = 1;
        AssertDrawnAlike(Frame(), expected: Expect.Whole);
        Settle();
        AssertDrawnAlike(Frame(), expected: Expect.None);
        // Only the size differs from the settled frame before it, which needed no drawing at all.
        Assert.True(GameLoop.Change(null, new SKSizeI(pixels.Width / 2, pixels.Height / 2)).IsWhole);
    }

    [Fact]
    public void ArtThatDriftsIsDrawnAgainOnceItHasMovedAWholePixel()
    {
        var tiles = new Sprite { Picture = Stadium, Fit = SpriteFit.Tile };
        shelf.Add(new Node("Drifting").Sized(600, 120).At(0, 400).With(tiles));
        Frame();
        Settle();
        // One pixel of the window as a share of the picture's width, the unit of UvOffset.
        var pixel = 1 / (Stadium.Size.X * Screen.PixelScale);
        tiles.UvOffset += new Vector2(0.3f * pixel, 0);
        Assert.True(Frame().IsNone, "a drift of less than a pixel was drawn");
        // The drift adds up from what was last drawn: 0.3 and 0.9 make 1.2 pixels, though neither
        // step is a whole one.
        tiles.UvOffset += new Vector2(0.9f * pixel, 0);
        AssertDrawnAlike(Frame(), expected: Expect.Part);
    }

    /// <summary>
    /// A frame is classed as None, Part or Whole; NoneOrPart serves only as an expectation that
    /// accepts either of the first two.
    /// </summary>
    enum Expect
    {
        None,
        Part,
        NoneOrPart,
        Whole,
    }

    Node CardAt(float x) => new Node("Card").Sized(220, 300).At(x, 0).With(new Box(Card)).Add(
        new Node("Caption").Sized(200, 60).At(0, -90).With(new Label { Text = "Ready" }));

    // The layer paints its picture once its branch has stood still, and shows it from then on.
    void Settle()
    {
        for (var still = 0; still < 3; still++)
            AssertDrawnAlike(Frame(), expected: Expect.NoneOrPart);
    }

    /// <summary>
    /// Steps once and brings both surfaces up to date. Each change has to be drawn onto the kept
    /// surface before the next is asked for, or that surface falls behind.
    /// </summary>
    FrameChange Frame()
    {
        Host.Step();
        var change = GameLoop.Change(null, pixels);
        GameLoop.Draw(kept.Canvas, change);
        GameLoop.Draw(fresh.Canvas, FrameChange.Whole);
        return change;
    }

    void AssertDrawnAlike(FrameChange change, Expect expected)
    {
        var kind = change.IsWhole ? Expect.Whole : change.IsNone ? Expect.None : Expect.Part;
        Assert.True(kind == expected || (expected == Expect.NoneOrPart && kind != Expect.Whole), $"{kind}, not {expected}");
        if (kind == Expect.Part)
        {
            // Areas that overlap count twice. In a window of 1280 by 720, the limit of 0.2 allows
            // 184,320 pixels.
            var share = change.Areas.Sum(area => (double)area.Width * area.Height) / (pixels.Width * pixels.Height);
            Assert.InRange(share, 0, 0.2);
        }

        var (shown, whole) = (Pixels(kept), Pixels(fresh));
        // Four bytes make a pixel, so bytes 400 to 403 all fold into pixel 100, which counts once
        // however many channels differ.
        var unlike = Enumerable.Range(0, shown.Length).Where(i => Math.Abs(shown[i] - whole[i]) > EdgeSteps)
            .Select(i => i / 4).Distinct().ToList();
        // The message is built even when nothing differs, so FirstOrDefault keeps an empty list
        // from throwing.
        Assert.True(unlike.Count == 0,
            $"{unlike.Count} pixels differ, the first at {unlike.FirstOrDefault() % pixels.Width}, {unlike.FirstOrDefault() / pixels.Width}");
    }

    [Fact]
    public void TheHostIsToldOnceAFrameThatTheBackdropIsDownBeforeAnythingOverItWholeOrInPart()
    {
        Host.Step();
        // Read while the card is still shown, as the draw list gives its area only then.
        var underCard = DrawList.Visible.First(seen => seen.Component.Node == right).Area.Centre * Screen.PixelScale;
        var told = new List<SKColor>();
        right.SetActive(false);
        Assert.Equal(Expect.Whole, Draw());
        var backdrop = ColorUnderCard();
        Assert.Equal([backdrop], told);

        // The card comes, and then moves: each time it is drawn after the host is told, and the host is told once.
        right.SetActive(true);
        // The tuple is evaluated from left to right, so the count is taken after the draw.
        Assert.Equal((Expect.Part, 1), (Draw(), told.Count));
        Assert.Equal([backdrop], told);
        // Every further frame that draws anything must tell the host once, until the card has come
        // to rest.
        while (Draw() != Expect.None)
            Assert.Single(told);
        right.Position += new Vector2(0, -60);
        Assert.Equal((Expect.Part, 1), (Draw(), told.Count));
        Assert.Equal([backdrop], told);
        // The card, 300 high and moved by 60, still covers this point, so the backdrop's colour in
        // the list was read before the card was drawn.
        Assert.NotEqual(backdrop, ColorUnderCard());

        shelf.Child("Backdrop")!.SetActive(false);
        Assert.NotEqual(Expect.None, Draw());
        Assert.Empty(told);

        Expect Draw()
        {
            told.Clear();
            Host.Step();
            var change = GameLoop.Change(null, pixels);
            // The callback reads the kept surface in the middle of the draw, which records what
            // lay there at that moment.
            GameLoop.Draw(kept.Canvas, change, () => told.Add(ColorUnderCard()));
            return change.IsWhole ? Expect.Whole : change.IsNone ? Expect.None : Expect.Part;
        }

        SKColor ColorUnderCard()
        {
            using var image = kept.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.GetPixel((int)underCard.X, (int)underCard.Y);
        }
    }

    static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Draws the same disc each time but does not override Look, and so forces whole frames.
    /// </summary>
    sealed class Unsaid : Widget
    {
        protected override void Draw(Painter painter) =>
            painter.Canvas.DrawCircle(0, 0, Node.Width / 2, painter.Fill(Color.Hex(0xffc83d)));
    }
}
