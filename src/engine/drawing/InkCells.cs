using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// Where a drawing holds any ink, as runs of cells in its own units. Art repeated across a wide strip, such as scattered
/// confetti, is mostly empty, and without a graphics card an empty pixel that a draw covers costs as much as a full one.
/// </summary>
static class InkCells
{
    /// <summary>The side of a cell, in the drawing's units.</summary>
    const float Cell = 8;

    /// <summary>The side of a cell in samples, so that a speck of ink smaller than a cell is still found.</summary>
    const int Samples = 8;

    const long MostSamples = 16 << 20;

    /// <summary>Beyond this share of inked cells, drawing them one by one is not worth it.</summary>
    const float MostInked = 0.5f;

    /// <summary>
    /// Rectangles of the cells that hold ink or touch a cell that does, so that smoothing reaches no pixel outside them;
    /// the cells wrap around the edges, as the drawing's repeats do. Null when most of the drawing is inked.
    /// </summary>
    public static Rect[]? Find(SKPicture drawing, Vector2 size)
    {
        var (columns, rows) = ((int)MathF.Ceiling(size.X / Cell), (int)MathF.Ceiling(size.Y / Cell));
        if (columns < 3 || rows < 3 || (long)columns * rows * Samples * Samples > MostSamples)
            return null;

        var inked = Dilated(Cells(drawing, size, columns, rows), columns, rows);
        if (inked.Count(cell => cell) > MostInked * inked.Length)
            return null;

        // Runs of cells along each row, and runs of those that span the same columns down the rows.
        var (width, height) = (size.X / columns, size.Y / rows);
        var runs = new List<Rect>();
        var open = new Dictionary<(int First, int Last), int>();
        for (var row = 0; row < rows; row++)
        {
            var continued = new Dictionary<(int First, int Last), int>();
            for (var column = 0; column < columns; column++)
            {
                if (!inked[row * columns + column])
                    continue;

                var first = column;
                while (column + 1 < columns && inked[row * columns + column + 1])
                    column++;
                var bottom = (row + 1) * height;
                if (open.Remove((first, column), out var above))
                {
                    runs[above] = runs[above] with { Max = new(runs[above].Max.X, bottom) };
                    continued[(first, column)] = above;
                }
                else
                {
                    continued[(first, column)] = runs.Count;
                    runs.Add(new(new(first * width, row * height), new((column + 1) * width, bottom)));
                }
            }

            open = continued;
        }

        return [.. runs];
    }

    /// <summary>Which cells the drawing touches, from a drawing of it at <see cref="Samples"/> pixels a cell.</summary>
    static bool[] Cells(SKPicture drawing, Vector2 size, int columns, int rows)
    {
        var (width, height) = (columns * Samples, rows * Samples);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        surface.Canvas.Translate(-drawing.CullRect.Left, -drawing.CullRect.Top);
        surface.Canvas.DrawPicture(drawing);

        using var pixels = surface.PeekPixels();
        var alpha = pixels.GetPixelSpan();
        var cells = new bool[columns * rows];
        for (var y = 0; y < height; y++)
        {
            var row = alpha.Slice(y * pixels.RowBytes, width);
            for (var column = 0; column < columns; column++)
                cells[y / Samples * columns + column] |= row.Slice(column * Samples, Samples).ContainsAnyExcept((byte)0);
        }

        return cells;
    }

    static bool[] Dilated(bool[] cells, int columns, int rows)
    {
        var grown = new bool[cells.Length];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!cells[row * columns + column])
                    continue;

                for (var down = -1; down <= 1; down++)
                {
                    for (var across = -1; across <= 1; across++)
                        grown[(row + down + rows) % rows * columns + (column + across + columns) % columns] = true;
                }
            }
        }

        return grown;
    }
}
