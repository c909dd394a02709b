using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// Gathers many small shapes and draws them in one call: the software renderers that many machines fall back to pay for
/// every call, and rain alone would make a hundred of them a frame.
/// </summary>
/// <remarks>
/// The drawing calls take whole arrays, so the arrays only grow, and what lies beyond the shapes of this frame is drawn
/// with no area at all.
/// </remarks>
sealed class ParticleBatch
{
    const int VerticesPerStreak = 8;
    const int IndicesPerStreak = 18;
    const int MostStreaks = ushort.MaxValue / VerticesPerStreak;

    // Three bands across a streak, each two triangles: the fading edge, the solid middle, the other edge.
    static readonly ushort[] StreakBands = [0, 1, 4, 1, 5, 4, 1, 2, 5, 2, 6, 5, 2, 3, 6, 3, 7, 6];
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKRect[] sprites = [];
    SKRotationScaleMatrix[] places = [];
    SKColor[] tints = [];
    SKPoint[] corners = [];
    SKColor[] shades = [];
    ushort[] indices = [];
    int count;

    public void Begin(int capacity)
    {
        count = 0;
        if (capacity <= places.Length)
            return;

        var size = (int)BitOperations.RoundUpToPowerOf2((uint)capacity);
        (sprites, places, tints) = (new SKRect[size], new SKRotationScaleMatrix[size], new SKColor[size]);
        var streaks = Math.Min(size, MostStreaks);
        (corners, shades, indices) =
            (new SKPoint[streaks * VerticesPerStreak], new SKColor[streaks * VerticesPerStreak], new ushort[streaks * IndicesPerStreak]);
    }

    /// <summary>The whole image, centred on <paramref name="at"/>, scaled and turned by radians.</summary>
    public void AddSprite(SKImage image, Vector2 at, float scale, float turn, Color tint)
    {
        sprites[count] = SKRect.Create(image.Width, image.Height);
        places[count] = SKRotationScaleMatrix.Create(scale, turn, at.X, at.Y, image.Width / 2f, image.Height / 2f);
        tints[count] = tint;
        count++;
    }

    /// <summary>
    /// A line whose ends reach half its width beyond its points, and whose sides fade over <paramref name="fringe"/> so
    /// that it needs no antialiasing.
    /// </summary>
    public void AddStreak(Vector2 head, Vector2 tail, float width, float fringe, Color color)
    {
        if (count == MostStreaks)
            return;

        var along = head - tail;
        along = along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(along);
        var across = new Vector2(-along.Y, along.X);
        var half = width / 2;
        (head, tail) = (head + along * half, tail - along * half);

        // A line thinner than the fringe keeps its ink by being fainter rather than wider.
        var (outer, inner) = (half + fringe / 2, Math.Max(half - fringe / 2, 0));
        SKColor solid = color.WithAlpha(color.A * Math.Min(2 * half / fringe, 1));
        SKColor faded = color.WithAlpha(0);

        var first = count * VerticesPerStreak;
        for (var end = 0; end < 2; end++)
        {
            var centre = end == 0 ? head : tail;
            var at = first + end * 4;
            corners[at] = Point(centre - across * outer);
            corners[at + 1] = Point(centre - across * inner);
            corners[at + 2] = Point(centre + across * inner);
            corners[at + 3] = Point(centre + across * outer);
            (shades[at], shades[at + 1], shades[at + 2], shades[at + 3]) = (faded, solid, solid, faded);
        }

        for (var i = 0; i < IndicesPerStreak; i++)
            indices[count * IndicesPerStreak + i] = (ushort)(first + StreakBands[i]);
        count++;
    }

    public void DrawSprites(Painter painter, SKImage image)
    {
        Array.Clear(places, count, places.Length - count);
        painter.Canvas.DrawAtlas(image, sprites, places, tints, SKBlendMode.Modulate, Smooth, painter.Tint(Color.White));
    }

    public void DrawStreaks(Painter painter)
    {
        Array.Clear(indices, count * IndicesPerStreak, indices.Length - count * IndicesPerStreak);
        var paint = painter.Tint(Color.White);
        paint.IsAntialias = false;

        // The canvas copies the mesh; freeing the copy now keeps it from waiting for the collector, which seldom runs.
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, shades, indices);
        painter.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    static SKPoint Point(Vector2 point) => new(point.X, point.Y);
}
