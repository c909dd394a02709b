using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// Which pixels of a frame differ from the frame readied before it: none, all, or a few rectangles. A window that keeps
/// its last picture draws only those, since without a graphics card every pixel drawn costs, and a menu whose only motion
/// is a pulsing button need not pay for the whole window sixty times a second.
/// </summary>
public sealed class FrameChange
{
    /// <summary>Past this share of the window, drawing it whole costs no more than drawing its parts.</summary>
    const float WholeShare = 0.5f;

    /// <summary>More rectangles than this are drawn as the one around them all.</summary>
    const int MostAreas = 8;

    /// <summary>Anti-aliased edges and rounding may reach a pixel or so past a widget's rectangle.</summary>
    const int EdgePixels = 2;

    public static readonly FrameChange None = new([], isWhole: false);
    public static readonly FrameChange Whole = new([], isWhole: true);

    FrameChange(List<SKRectI> areas, bool isWhole) => (Areas, IsWhole) = (areas, isWhole);

    /// <summary>The changed rectangles, in window pixels, apart from one another; empty when the change is whole.</summary>
    public IReadOnlyList<SKRectI> Areas { get; }

    public bool IsWhole { get; }
    public bool IsNone => !IsWhole && Areas.Count == 0;

    /// <summary>The change that covers these areas of a window of this many pixels, which may come to the whole.</summary>
    internal static FrameChange Of(IEnumerable<SKRectI> changed, SKSizeI pixels)
    {
        var window = SKRectI.Create(pixels);
        var areas = new List<SKRectI>();
        foreach (var area in changed)
        {
            var grown = SKRectI.Inflate(area, EdgePixels, EdgePixels);
            grown.Intersect(window);
            if (!grown.IsEmpty)
                Merge(areas, grown);
        }

        if (areas.Count > MostAreas)
            areas = [areas.Aggregate(SKRectI.Union)];
        var covered = areas.Sum(area => (long)area.Width * area.Height);
        return areas.Count == 0 ? None
            : covered >= WholeShare * pixels.Width * pixels.Height ? Whole
            : new(areas, isWhole: false);
    }

    /// <summary>The pixel rectangle that holds an area of the canvas.</summary>
    internal static SKRectI Pixels(Rect area)
    {
        if (area.IsEmpty)
            return SKRectI.Empty;

        var (min, max) = (area.Min * Screen.PixelScale, area.Max * Screen.PixelScale);
        return SKRectI.Ceiling(new SKRect(min.X, min.Y, max.X, max.Y), outwards: true);
    }

    // Overlapping areas become one, so that no pixel is drawn twice over.
    static void Merge(List<SKRectI> areas, SKRectI area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWithInclusive(area))
                continue;

            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }

        areas.Add(area);
    }
}
