/*
 * Renders the SVG files that match a pattern into one PNG, so that they can be looked over
 * together. Save works out the grid from the picture size, then draws each file into its cell with
 * DrawFitted and writes its name below.
 */
using Flickdisc.Protocol;
using SkiaSharp;
using Svg.Skia;

namespace Flickdisc.Art;

/// <summary>Lays pictures out in a captioned grid, drawn as the game draws them.</summary>
static class ContactSheet
{
    const int Width = 1800;
    const int Gap = 14;
    const int Caption = 18;

    public static void Save(string pattern, FileInfo output, int size)
    {
        var files = Directory.GetFiles(ArtFolder.PathOf(""), pattern + ".svg").Order(StringComparer.Ordinal).ToList();
        // With a size of 128 this is 1786 / 142 = 12 columns; a picture wider than the sheet still
        // gets one.
        var columns = Math.Max(1, (Width - Gap) / (size + Gap));
        var rowHeight = size + Caption + Gap;
        // The row count is rounded up, so 13 files in 12 columns take 24 / 12 = 2 rows.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (files.Count + columns - 1) / columns * rowHeight + Gap));
        using var typeface = SKTypeface.FromFile(Path.Combine(ContentFolder.Root, "assets", "fonts", "Vazirmatn-Medium.ttf"));
        using var font = new SKFont(typeface, 12);
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColor.Parse("#1b376a"));

        foreach (var (index, file) in files.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * (size + Gap), Gap + index / columns * rowHeight, size, size);
            DrawFitted(surface.Canvas, file, cell);
            var name = Path.GetFileNameWithoutExtension(file);
            // The scale is reset before measuring, or the squeeze of the previous caption would
            // distort this width.
            font.ScaleX = 1;
            font.ScaleX = Math.Min(1, (size + Gap / 2f) / font.MeasureText(name));
            surface.Canvas.DrawText(name, cell.MidX, cell.Bottom + Caption - 3, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(output.FullName, png.ToArray());
    }

    static void DrawFitted(SKCanvas canvas, string file, SKRect cell)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        var frame = cell.AspectFit(picture.CullRect.Size);
        // Undoes the clip and the transforms on leaving, so the next cell and the caption start
        // from sheet coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(frame);
        canvas.Translate(frame.Location);
        // The frame keeps the picture's proportions, so the ratio of widths serves for both
        // directions.
        canvas.Scale(frame.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
    }
}
