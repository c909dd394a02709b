using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// Draws its node's branch, such as a card on a shelf, as one picture of itself: a renderer without a graphics card pays
/// for every call, and a card is dozens of them. The branch may move; whatever else changes in it, it is drawn part by
/// part until it has stood still for two frames, and then painted again. Just out of view, it may be painted ahead, once
/// a frame is shown (<see cref="PaintAhead"/>).
/// </summary>
/// <remarks>
/// Every widget in the branch must say what its look depends on (<see cref="Widget.Look"/>); one that can't is drawn
/// part by part always. A node at a depth of its own is drawn apart, and a layer on such a node, or within another
/// layer, does nothing.
/// </remarks>
public sealed class Layer : Widget
{
    const int LargestSide = 4096;
    const int FramesKeptUnseen = 120;

    /// <summary>What pictures of layers out of view may hold, the nearest first, while they wait to come into view.</summary>
    const long MostBytesAhead = 16 << 20;

    static readonly List<Layer> Painted = [];

    /// <summary>The last frame's layers that lay out of view.</summary>
    static readonly List<Waiting> Ahead = [];

    static readonly SKPaint Copying = new() { IsAntialias = false };

    // Painting costs about what drawing the parts does; one a frame keeps a shelf that scrolls in smooth.
    static long lastPaint;

    // The picture before the last stays too, so that a card that lights up and back is not painted anew each time.
    Snapshot? shown;
    Snapshot? spare;
    Key? lastKey;
    long lastShown;

    // A layer whose picture could not be painted ahead, as one too large, is not tried again until it is seen.
    bool refusedAhead;

    /// <summary>The branch, each part placed in the layer node's space.</summary>
    internal List<DrawList.Item> Items { get; } = [];

    /// <summary>Where the layer node lies, without its own alpha and shade.</summary>
    internal DrawList.Place Outer { get; set; }

    /// <summary>Lets go of the pictures of layers that have not been seen for a while, unless they wait near the view.</summary>
    internal static void ReleaseIdle()
    {
        var bytes = 0L;
        foreach (var waiting in SortedAhead())
        {
            var layer = waiting.Layer;
            if (!layer.IsUpToDate)
                continue;
            if (!FitAhead(ref bytes, layer.HeldBytes))
                break;

            layer.lastShown = Time.Frame;
        }

        for (var i = Painted.Count - 1; i >= 0; i--)
        {
            if (Painted[i].lastShown < Time.Frame - FramesKeptUnseen)
                Painted[i].Release();
        }
    }

    /// <summary>
    /// Brings the pictures of this frame's layers up to date, before anything is drawn on the window: a renderer without a
    /// graphics card finishes the window's pixels drawn so far when it turns to another surface.
    /// </summary>
    internal static void PaintDue(GRRecordingContext? card, List<DrawList.Item> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Component is Layer { IsActiveAndEnabled: true } layer)
                layer.Settle(card);
        }
    }

    internal static void ClearAhead() => Ahead.Clear();

    /// <summary>Lists a layer that is out of view in this frame, unless it lies within one listed already.</summary>
    internal void ListAhead(Node node, in DrawList.Place outer, float gap)
    {
        if (Ahead.Count > 0 && node.IsWithin(Ahead[^1].Node))
            return;

        Ahead.Add(new Waiting(this, node, outer, gap, Ahead.Count));
    }

    /// <summary>
    /// Paints a picture of the nearest layer out of view that has none of itself as it looks now, as the spare time after a
    /// frame allows: a shelf that then scrolls shows its next card without painting it on the way. True if it painted one.
    /// </summary>
    internal static bool PaintAhead(GRRecordingContext? card)
    {
        var bytes = 0L;
        foreach (var (layer, node, outer, _, _) in SortedAhead())
        {
            // A branch that changed out of view is painted once it has looked the same twice, as one in view is.
            DrawList.CollectBranch(layer, node, outer);
            var key = layer.KeyOf(outer);
            var steady = key == layer.lastKey;
            layer.lastKey = key;
            if (key is null || layer.IsPointedAt)
                continue;
            if (layer.Holds(key.Value))
            {
                if (!FitAhead(ref bytes, layer.HeldBytes))
                    return false;
                continue;
            }

            if (!steady || layer.refusedAhead)
                continue;
            if (!FitAhead(ref bytes, layer.PictureBytes(outer)))
                return false;

            // What it held shows the branch as it no longer looks.
            layer.Release();
            if (layer.Paint(card, outer, key.Value) is { } painted)
            {
                (layer.shown, layer.lastShown) = (painted, Time.Frame);
                return true;
            }

            layer.refusedAhead = true;
        }

        return false;
    }

    /// <summary>Counts a picture in those kept ahead; false if it is one too many.</summary>
    static bool FitAhead(ref long bytes, long more) => (bytes += more) <= MostBytesAhead;

    static List<Waiting> SortedAhead()
    {
        Ahead.Sort(static (a, b) => a.Gap != b.Gap ? a.Gap.CompareTo(b.Gap) : a.Order.CompareTo(b.Order));
        return Ahead;
    }

    void Settle(GRRecordingContext? card)
    {
        lastShown = Time.Frame;
        refusedAhead = false;
        var outer = Outer;
        var key = KeyOf(outer);
        var steady = key == lastKey;
        lastKey = key;
        if (key is null)
            Release();
        else if (!IsPointedAt)
            Show(key.Value, steady, card, outer);
    }

    /// <summary>What the layer shows: its branch part by part, or a picture of it from where it was painted.</summary>
    protected internal override int? Look => lastKey is { } key
        ? HashCode.Combine(key, IsPointedAt, ShowsPicture ? (shown!.Corner, shown.Origin) : default)
        : null;

    /// <summary>Where on the canvas the branch may draw.</summary>
    internal Rect Extent
    {
        get
        {
            Rect? area = null;
            foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
            {
                if (item.Component is not Widget widget)
                    continue;

                var part = Rect.Centred(widget.Node.Size).Grown(widget.Reach).Transformed(item.Place.Matrix);
                area = area?.Union(part) ?? part;
            }

            return area is { } branch ? branch.Transformed(Outer.Matrix).Intersect(Outer.Clip) : default;
        }
    }

    bool ShowsPicture => IsUpToDate && !IsPointedAt;

    /// <summary>Whether the picture in front shows the branch as it looked when it was last looked at.</summary>
    bool IsUpToDate => lastKey is not null && shown?.Key == lastKey;

    long HeldBytes => (shown?.Pixels.BytesSize64 ?? 0) + (spare?.Pixels.BytesSize64 ?? 0);

    protected internal override void Draw(Painter painter)
    {
        var (canvas, outer) = (painter.Canvas, Outer);

        // The parts draw themselves onto the canvas as it was before this layer's place was set.
        canvas.Save();
        canvas.ResetMatrix();
        if (ShowsPicture)
            Copy(canvas, Origin(outer));
        else
            DrawParts(canvas, outer);
        canvas.Restore();
    }

    static Vector2 Origin(in DrawList.Place outer) => Vector2.Transform(Vector2.Zero, outer.Matrix) * Screen.PixelScale;

    protected override void OnDisable() => Release();

    // A card lights up under the pointer, or darkens as it is pressed, only for a while: a picture of that would be
    // painted for nothing as the pointer sweeps a shelf.
    bool IsPointedAt => Node.Shade is Shade.Lit or Shade.Dark;

    /// <summary>Puts a picture of the branch as it looks now in front, if one is at hand or can be painted.</summary>
    void Show(Key key, bool steady, GRRecordingContext? card, in DrawList.Place outer)
    {
        if (Holds(key) || !steady || lastPaint == Time.Frame || Paint(card, outer, key) is not { } painted)
            return;

        spare?.Dispose();
        (shown, spare) = (painted, shown);
    }

    /// <summary>Whether a picture of the branch that looks so is at hand, putting the spare in front if it is that one.</summary>
    bool Holds(Key key)
    {
        if (shown?.Key != key && spare?.Key == key)
            (shown, spare) = (spare, shown);
        return shown?.Key == key;
    }

    void Copy(SKCanvas canvas, Vector2 origin)
    {
        // Whole pixels keep the copy as sharp as the parts.
        var corner = shown!.Corner + Vector2.Round(origin - shown.Origin);
        canvas.DrawImage(shown.Image, corner.X, corner.Y, SKSamplingOptions.Default, Copying);
    }

    Key? KeyOf(in DrawList.Place outer) => LookOfBranch() is { } look
        ? new(look, Turn(outer.Matrix), Screen.PixelScale, outer.Alpha, outer.Shade, outer.Veil)
        : null;

    static Vector4 Turn(Matrix3x2 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22);

    int? LookOfBranch()
    {
        var look = new HashCode();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
        {
            if (item.Component is not Widget widget)
                continue;
            if (widget.Look is not { } own)
                return null;

            look.Add(own);
            look.Add(widget);
            look.Add(widget.Color);
            look.Add(widget.Node.Size);
            look.Add(item.Place);
        }

        return look.ToHashCode();
    }

    void DrawParts(SKCanvas canvas, in DrawList.Place outer)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
        {
            if (item.Component is Widget { IsActiveAndEnabled: true } widget)
                DrawList.Draw(canvas, Within(outer, item.Place, clipped: true), widget);
        }
    }

    /// <summary>Paints the branch as it lies now; null if it is too large to be worth one picture.</summary>
    Snapshot? Paint(GRRecordingContext? card, in DrawList.Place outer, Key key)
    {
        var origin = Origin(outer);
        var (corner, size) = PictureArea(outer);
        if (size.X < 1 || size.Y < 1 || Math.Max(size.X, size.Y) > LargestSide)
            return null;

        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = Offscreen.Take(card, info);
        if (surface is null)
            return null;

        surface.Canvas.Translate(-corner.X, -corner.Y);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
        {
            if (item.Component is Widget { IsActiveAndEnabled: true } widget)
                DrawList.Draw(surface.Canvas, Within(outer, item.Place, clipped: false), widget);
        }

        lastPaint = Time.Frame;
        if (!Painted.Contains(this))
            Painted.Add(this);
        return new Snapshot(surface, info, surface.Snapshot(), key, corner, origin);
    }

    /// <summary>The window pixels that a picture of the branch as it lies now covers, from its corner.</summary>
    (Vector2 Corner, Vector2 Size) PictureArea(in DrawList.Place outer)
    {
        var area = Rect.Centred(default);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
        {
            if (item.Component is Widget widget)
                area = area.Union(Rect.Centred(widget.Node.Size).Grown(widget.Reach).Transformed(item.Place.Matrix));
        }

        var pixels = area.Transformed(outer.Matrix with { Translation = default }).Transformed(
            Matrix3x2.CreateScale(Screen.PixelScale) * Matrix3x2.CreateTranslation(Origin(outer)));
        var corner = new Vector2(MathF.Floor(pixels.Min.X), MathF.Floor(pixels.Min.Y));
        var far = new Vector2(MathF.Ceiling(pixels.Max.X), MathF.Ceiling(pixels.Max.Y));
        return (corner, far - corner);
    }

    long PictureBytes(in DrawList.Place outer)
    {
        var size = PictureArea(outer).Size;
        return (long)Math.Max(size.X, 0) * (long)Math.Max(size.Y, 0) * 4;
    }

    /// <summary>A part's place on the canvas; in a picture, the layer's own clip comes when the picture is copied.</summary>
    /// <remarks>
    /// Blending the parts into a clear picture and that onto the canvas gives what blending them onto the canvas does, so
    /// the picture keeps the alpha, shade and veil that the parts are drawn with.
    /// </remarks>
    static DrawList.Place Within(in DrawList.Place outer, in DrawList.Place part, bool clipped)
    {
        var clip = part.Clip == DrawList.Unclipped ? DrawList.Unclipped : part.Clip.Transformed(outer.Matrix);
        return part with
        {
            Matrix = part.Matrix * outer.Matrix,
            Clip = !clipped ? clip : clip == DrawList.Unclipped ? outer.Clip : clip.Intersect(outer.Clip),
            Alpha = outer.Alpha * part.Alpha,
            Shade = part.Shade > outer.Shade ? part.Shade : outer.Shade,
            Veil = outer.Veil.Over(part.Veil),
        };
    }

    void Release()
    {
        shown?.Dispose();
        spare?.Dispose();
        (shown, spare) = (null, null);
        Painted.Remove(this);
    }

    /// <summary>A layer out of view in the last frame: its node, place, distance from the view and order in the tree.</summary>
    readonly record struct Waiting(Layer Layer, Node Node, DrawList.Place Outer, float Gap, int Order);

    /// <param name="Alpha">The alpha of the layer node's parents, as its parts are drawn with it, and so its shade and veil.</param>
    readonly record struct Key(int Look, Vector4 Turn, float PixelScale, float Alpha, Shade Shade, Color Veil);

    /// <param name="Corner">The window pixel where the picture's corner lay when it was painted.</param>
    /// <param name="Origin">Where the layer node's centre lay then, in window pixels.</param>
    sealed record Snapshot(SKSurface Surface, SKImageInfo Pixels, SKImage Image, Key Key, Vector2 Corner, Vector2 Origin)
        : IDisposable
    {
        /// <summary>Lets go of the picture, and gives its surface back for the next one.</summary>
        public void Dispose()
        {
            Image.Dispose();
            Offscreen.Give(Surface, Pixels);
        }
    }
}
