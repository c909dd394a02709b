using Flickdisc.Engine.Text.Shaping;
using SkiaSharp;

namespace Flickdisc.Engine.Text;

/// <summary>Text broken into lines and shaped for drawing.</summary>
/// <remarks>Lines are broken in reading order and shaped one by one, or a right-to-left paragraph would read from the bottom up.</remarks>
public sealed class TextBlock
{
    const string Ellipsis = "…";

    TextBlock(SKFont font, List<Line> lines) => (Font, Lines) = (font, lines);

    /// <summary>A stretch of one colour, in the order in which its letters are drawn.</summary>
    public sealed record Run(string Shaped, float Width, Color? Color);

    /// <summary>One line's runs, from left to right.</summary>
    public sealed record Line(IReadOnlyList<Run> Runs)
    {
        public float Width { get; } = Runs.Sum(run => run.Width);
    }

    public SKFont Font { get; }
    public IReadOnlyList<Line> Lines { get; }
    public float Width => Lines.Max(line => line.Width);

    /// <summary>Whether letters had to be dropped to fit.</summary>
    public bool IsCut { get; private init; }

    /// <summary>The letters as they are drawn: joined, in visual order, with the current language's digits.</summary>
    public static string Shape(string text) => PersianRenderer
        .RenderStrForTextMeshMultiLine(text, Localization.Language == "Farsi" ? NumberMode.PersianMode2 : NumberMode.English)
        .Replace("\0", "");

    public static bool IsRightToLeft(string text) => text.Any(letter => letter is >= '\u0600' and <= '\u06FF');

    /// <summary>Breaks at blanks to fit <paramref name="width"/>; what still does not fit ends in an ellipsis.</summary>
    public static TextBlock Fit(Markup markup, SKFont font, float width, int mostLines)
    {
        List<Line> lines = [];
        var (text, start, cut) = (markup.Text, 0, false);
        do
        {
            var paragraphEnd = text.IndexOf('\n', start) is >= 0 and var lineBreak ? lineBreak : text.Length;
            var isLast = lines.Count + 1 == mostLines;
            var end = isLast ? paragraphEnd : Break(start, paragraphEnd);
            var line = Set(start, end);
            if (line.Width > width || (isLast && end < text.Length))
                (line, cut) = (Shorten(start, end), true);
            lines.Add(line);
            start = end + 1;
        }
        while (start <= text.Length && lines.Count < mostLines);

        return new TextBlock(font, lines) { IsCut = cut };

        int Break(int from, int to)
        {
            if (Set(from, to).Width <= width)
                return to;

            var end = NextBlank(from, to);
            while (end < to && NextBlank(end + 1, to) is var next && Set(from, next).Width <= width)
                end = next;
            return end;
        }

        int NextBlank(int from, int to) => text.IndexOf(' ', from, to - from) is >= 0 and var blank ? blank : to;

        Line Shorten(int from, int to)
        {
            var fits = from;
            while (fits < to)
            {
                var middle = (fits + to + 1) / 2;
                (fits, to) = Set(from, middle, Ellipsis).Width <= width ? (middle, to) : (fits, middle - 1);
            }

            return Set(from, fits > from && char.IsHighSurrogate(text[fits - 1]) ? fits - 1 : fits, Ellipsis);
        }

        Line Set(int from, int to, string ending = "")
        {
            var pieces = markup.Runs(from, to).ToList();
            if (pieces.Count > 0)
                pieces[^1] = (pieces[^1].Text + ending, pieces[^1].Color);
            if (IsRightToLeft(text))
                pieces.Reverse();
            return new Line([.. pieces.Select(piece => Measure(piece.Text, piece.Color, IsRightToLeft(text)))]);
        }

        Run Measure(string piece, Color? color, bool rightToLeft)
        {
            // The blanks at a run's ends belong to the sentence, whichever way the run itself reads.
            var (before, after) = (piece[..^piece.TrimStart(' ').Length], piece[piece.TrimEnd(' ').Length..]);
            var core = Shape(piece.Trim(' '));
            var shaped = core.Length == 0 ? before : rightToLeft ? after + core + before : before + core + after;
            return new Run(shaped, font.MeasureText(shaped), color);
        }
    }
}
