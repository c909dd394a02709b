using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>The visible widgets and hitboxes of the last frame, back to front; drawing and hit testing both read it.</summary>
public static partial class DrawList
{
    const float Invisible = 0.004f;

    /// <summary>How far past its node's rectangle a widget may draw unless it says otherwise, such as a shadow.</summary>
    internal const float CullMargin = 48;

    static readonly List<Item> Items = [];
    static readonly Painter Painter = new();

    /// <summary>A clip that leaves everything in.</summary>
    internal static readonly Rect Unclipped = Rect.Centred(new Vector2(1 << 24));

    /// <summary>Every listed component with the part of the canvas where it can be seen.</summary>
    public static IEnumerable<(Component Component, Rect Area)> Visible =>
        Items.Select(item => (item.Component,
            Area: Rect.Centred(item.Component.Node.Size).Transformed(item.Place.Matrix).Intersect(item.Place.Clip)))
            .Where(entry => !entry.Area.IsEmpty);

    /// <summary>The topmost hitbox under a point of the canvas.</summary>
    /// <param name="behind">Only what lies behind this hitbox counts.</param>
    public static Hitbox? HitTest(Vector2 point, Hitbox? behind = null)
    {
        var top = behind is null ? Items.Count - 1 : Items.FindLastIndex(item => item.Component == behind) - 1;
        for (var i = top; i >= 0; i--)
        {
            var item = Items[i];
            if (item.Component is Hitbox { IsActiveAndEnabled: true } hitbox && item.Place.Clip.Contains(point)
                && Matrix3x2.Invert(item.Place.Matrix, out var inverse) && hitbox.Contains(Vector2.Transform(point, inverse)))
                return hitbox;
        }

        return null;
    }

    internal static void Rebuild()
    {
        Items.Clear();
        Layer.ClearAhead();
        var root = new Place(Matrix3x2.CreateTranslation(Screen.Size / 2), new(default, Screen.Size), 1, Shade.None, 0,
            Localization.IsRightToLeft);
        Collect(Stage.Scene, root, null, Items);
        Collect(Stage.Persistent, root, null, Items);
    }

    internal static void Draw(SKCanvas canvas)
    {
        Painter.Canvas = canvas;
        Layer.PaintDue(canvas.Context, Items);
        DrawItems(canvas, area: null);
        Layer.ReleaseIdle();
        Offscreen.ReleaseIdle();
    }

    /// <param name="area">The only pixels to draw, of those that <see cref="Change"/> found changed; all if null.</param>
    static void DrawItems(SKCanvas canvas, SKRectI? area)
    {
        canvas.Clear(SKColors.Black);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
        {
            if (item is { Component: Widget { IsActiveAndEnabled: true } widget, DrawnBy: null }
                && (area is not { } only || shown[widget].Pixels.IntersectsWith(only)))
                Draw(canvas, item.Place, widget);
        }
    }

    /// <summary>Draws one widget at a place of the canvas, and leaves the canvas and the painter as they were.</summary>
    internal static void Draw(SKCanvas canvas, in Place place, Widget widget)
    {
        var saved = canvas.Save();
        var painter = (Painter.Canvas, Painter.Gpu, Painter.PixelScale, Painter.Alpha, Painter.Shade, Painter.Veil,
            Painter.IsMirrored);
        if (canvas != painter.Canvas)
            Painter.Canvas = canvas;
        Prepare(canvas, place);
        Log.Guard(static widget => widget.Draw(Painter), widget);
        canvas.RestoreToCount(saved);
        if (canvas != painter.Canvas)
            Painter.PutBack(painter.Canvas, painter.Gpu);
        (Painter.PixelScale, Painter.Alpha, Painter.Shade, Painter.Veil, Painter.IsMirrored) =
            (painter.PixelScale, painter.Alpha, painter.Shade, painter.Veil, painter.IsMirrored);
    }

    static void Prepare(SKCanvas canvas, in Place place)
    {
        canvas.Scale(Screen.PixelScale);
        var isClipped = place.Clip.Size != Screen.Size;
        if (isClipped)
            canvas.ClipRect(place.Clip);
        Painter.Window = drawingArea is not { } window ? canvas.DeviceClipBounds
            : isClipped ? SKRectI.Intersect(window, FrameChange.Pixels(place.Clip))
            : window;

        var m = place.Matrix;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        // A node that pops or shrinks keeps the raster that it has at rest.
        var scale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Painter.PixelScale = Screen.PixelScale * (scale < 1.2f ? 1 : scale);
        (Painter.Alpha, Painter.Shade, Painter.Veil, Painter.IsMirrored) = (place.Alpha, place.Shade, place.Veil, place.IsMirrored);
    }

    // Collects into the frame's list or, for a layer, into its own list in the layer's space.
    static void Collect(Node node, Place place, Layer? layer, List<Item> into)
    {
        var outer = place;
        place.Alpha *= Math.Min(node.Alpha, 1);
        if (place.Alpha < Invisible)
            return;

        place.IsMirrored &= !node.KeepsDirection;
        place.Shade = node.Shade > place.Shade ? node.Shade : place.Shade;
        if (node.Veil.A > 0)
            place.Veil = place.Veil.Over(node.Veil);
        var bounds = Rect.Centred(node.Size).Transformed(place.Matrix);
        var panel = node.GetComponent<Panel>();
        if (panel?.Depth is { } depth)
        {
            // What is drawn at a depth of its own is no part of a layer's picture.
            if (into != Items)
                return;

            (place.Depth, place.Clip, layer) = (depth, new(default, Screen.Size), null);
            (outer.Depth, outer.Clip) = (place.Depth, place.Clip);
        }

        var inView = node.Size == default || !bounds.Grown(CullMargin).Intersect(place.Clip).IsEmpty;
        if (into == Items && layer is null && panel?.Depth is null
            && node.GetComponent<Layer>() is { IsActiveAndEnabled: true } own)
        {
            if (inView)
            {
                layer = own;
                CollectBranch(own, node, outer);
            }
            else
            {
                own.ListAhead(node, outer, Gap(bounds.Grown(CullMargin), place.Clip));
            }
        }

        foreach (var component in node.ComponentList)
        {
            // A layer that does not draw its branch, such as one within another, draws nothing.
            if (!inView || component is not (Widget or Hitbox) || !component.IsActiveAndEnabled
                || (component is Layer && component != layer))
                continue;
            if (into == Items)
                Insert(new Item(component, component == layer ? outer : place, component == layer ? null : layer));
            else
                into.Add(new Item(component, place, null));
        }

        if (panel is { Clips: true })
            place.Clip = place.Clip.Intersect(bounds);
        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf)
                Collect(child, place with { Matrix = child.LocalMatrix(node.Size, place.IsMirrored) * place.Matrix }, layer, into);
        }
    }

    /// <summary>Collects a layer's branch into its own list, each part placed in the layer node's space.</summary>
    internal static void CollectBranch(Layer layer, Node node, in Place outer)
    {
        layer.Outer = outer;
        layer.Items.Clear();
        var origin = new Place(Matrix3x2.Identity, Unclipped, 1, Shade.None, outer.Depth, outer.IsMirrored);
        Collect(node, origin, null, layer.Items);
    }

    /// <summary>How far a rectangle lies outside a clip; none if they meet.</summary>
    static float Gap(Rect area, Rect clip) =>
        Vector2.Max(Vector2.Max(clip.Min - area.Max, area.Min - clip.Max), Vector2.Zero).Length();

    static void Insert(in Item item)
    {
        var index = Items.Count;
        while (index > 0 && Items[index - 1].Place.Depth > item.Place.Depth)
            index--;
        Items.Insert(index, item);
    }

    /// <param name="Veil">The one sheet that the veils of the node and its parents make.</param>
    internal record struct Place(Matrix3x2 Matrix, Rect Clip, float Alpha, Shade Shade, int Depth, bool IsMirrored, Color Veil = default);

    /// <param name="DrawnBy">The layer whose picture shows this widget, which is then not drawn by itself.</param>
    internal readonly record struct Item(Component Component, Place Place, Layer? DrawnBy);
}
