using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// Covers the repeats of a mostly empty picture with a mesh over their inked parts alone, shaded by the same repeating
/// paint that would otherwise fill the whole area, so that the pixels it does cover come out the same.
/// </summary>
/// <remarks>The corners only grow, and what lies beyond the parts of this frame is drawn with no area at all.</remarks>
sealed class InkedTiles
{
    const int CornersPerPart = 6;
    const int MostParts = 4096;

    SKPoint[] corners = [];

    /// <summary>Draws the parts of <paramref name="ink"/> in each repeat of a tile that begins at <paramref name="origin"/>.</summary>
    /// <param name="ink">The inked parts, in the picture's units, of a picture of <paramref name="natural"/> size.</param>
    /// <returns>
    /// False, having drawn nothing, when there are too many parts for a mesh to pay or the tiles are mirrored.
    /// </returns>
    public bool Draw(SKCanvas canvas, Rect[] ink, Vector2 natural, Rect area, Vector2 origin, Vector2 tile, SKPaint paint)
    {
        if (!(tile.X > 0 && tile.Y > 0))
            return false;

        var first = Floor((area.Min - origin) / tile);
        var last = Ceiling((area.Max - origin) / tile);
        var repeats = (last - first).X * (last - first).Y;
        if (!(repeats * ink.Length <= MostParts))
            return false;

        var scale = tile / natural;
        var count = 0;
        var needed = (int)repeats * ink.Length * CornersPerPart;
        if (corners.Length < needed)
            corners = new SKPoint[BitOperations.RoundUpToPowerOf2((uint)needed)];
        for (var row = first.Y; row < last.Y; row++)
        {
            for (var column = first.X; column < last.X; column++)
            {
                var start = origin + new Vector2(column, row) * tile;
                foreach (var run in ink)
                {
                    var part = new Rect(start + run.Min * scale, start + run.Max * scale).Intersect(area);
                    if (!part.IsEmpty)
                        count = Add(part, count);
                }
            }
        }

        if (count == 0)
            return true;

        Array.Clear(corners, count, corners.Length - count);

        // The canvas copies the mesh; freeing the copy now keeps it from waiting for the collector.
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, null);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        return true;
    }

    static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));

    static Vector2 Ceiling(Vector2 value) => new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y));

    int Add(Rect part, int at)
    {
        var (min, max) = (part.Min, part.Max);
        corners[at] = new(min.X, min.Y);
        corners[at + 1] = new(max.X, min.Y);
        corners[at + 2] = new(max.X, max.Y);
        corners[at + 3] = new(min.X, min.Y);
        corners[at + 4] = new(max.X, max.Y);
        corners[at + 5] = new(min.X, max.Y);
        return at + CornersPerPart;
    }
}
