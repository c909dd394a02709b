using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

public static partial class DrawList
{
    /// <summary>What each widget that draws by itself looked like, and where, in the frame readied last.</summary>
    static Dictionary<Widget, Drawn> shown = [];
    static Dictionary<Widget, Drawn> readying = [];
    static (SKSizeI Pixels, float Scale) shownWindow;

    /// <summary>While only changed pixels are drawn, the window's pixels without that clip.</summary>
    static SKRectI? drawingArea;

    /// <summary>
    /// Paints this frame's layers and tells which pixels of a window of this size differ from the frame readied before,
    /// judged by what each widget says of its look (<see cref="Widget.Look"/>): one that can't say changes the whole.
    /// </summary>
    internal static FrameChange Change(GRRecordingContext? card, SKSizeI pixels)
    {
        Layer.PaintDue(card, Items);
        var isWhole = shownWindow != (pixels, Screen.PixelScale);
        var changed = new List<SKRectI>();
        readying.Clear();
        var order = -1;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
        {
            if (item is not { Component: Widget { IsActiveAndEnabled: true } widget, DrawnBy: null })
                continue;

            var look = widget.Look;
            isWhole |= look is null;
            var drawn = new Drawn(HashCode.Combine(look, widget.Color, widget.Node.Size, item.Place),
                FrameChange.Pixels(Extent(item, widget)), readying.Count);
            readying[widget] = drawn;
            if (shown.TryGetValue(widget, out var before))
            {
                // Widgets that trade places in the order cover each other anew.
                isWhole |= before.Order < order;
                order = before.Order;
                if (before.Look == drawn.Look)
                    continue;

                changed.Add(before.Pixels);
            }

            changed.Add(drawn.Pixels);
        }

        foreach (var (widget, before) in shown)
        {
            if (!readying.ContainsKey(widget))
                changed.Add(before.Pixels);
        }

        (shown, readying) = (readying, shown);
        shownWindow = (pixels, Screen.PixelScale);
        return isWhole ? FrameChange.Whole : FrameChange.Of(changed, pixels);
    }

    /// <summary>
    /// Draws what a change names of the frame that it was found for, over the frame before it where the change is not
    /// whole; the layers have been painted already.
    /// </summary>
    /// <param name="backdropDrawn">Called once the frame's backdrop is drawn, in the first area drawn, if it has one.</param>
    internal static void Draw(SKCanvas canvas, FrameChange change, Action? backdropDrawn)
    {
        Painter.Canvas = canvas;
        Painter.OnBackdropDrawn = backdropDrawn;
        try
        {
            DrawChange(canvas, change);
        }
        finally
        {
            Painter.OnBackdropDrawn = null;
        }

        Layer.ReleaseIdle();
        Offscreen.ReleaseIdle();
    }

    static void DrawChange(SKCanvas canvas, FrameChange change)
    {
        if (change.IsWhole)
        {
            DrawItems(canvas, area: null);
            return;
        }

        drawingArea = canvas.DeviceClipBounds;
        foreach (var area in change.Areas)
        {
            canvas.Save();
            canvas.ClipRect(area);
            DrawItems(canvas, area);
            canvas.Restore();
        }

        drawingArea = null;
    }

    /// <summary>Where on the canvas a widget may draw.</summary>
    static Rect Extent(in Item item, Widget widget) => widget is Layer layer
        ? layer.Extent
        : Rect.Centred(widget.Node.Size).Grown(widget.Reach).Transformed(item.Place.Matrix).Intersect(item.Place.Clip);

    /// <param name="Look">A hash of all that the widget's pixels depend on.</param>
    /// <param name="Order">Its place among the widgets drawn, back to front.</param>
    readonly record struct Drawn(int Look, SKRectI Pixels, int Order);
}
