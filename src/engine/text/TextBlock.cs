using Flickdisc.Engine.Text.Shaping;
using SkiaSharp;

namespace Flickdisc.Engine.Text;

/// <summary>Text broken into lines and shaped for drawing.</summary>
/// <remarks>
/// Lines are broken in reading order and shaped one by one, or a right-to-left paragraph would read from the bottom up.
/// </remarks>
public sealed class TextBlock
{
    const string Ellipsis = "…";
    const char Isolate = '\u2066';
    const char IsolateEnd = '\u2069';
    const char PersianDigitZero = '\u06F0';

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

    /// <summary>
    /// Marks a path, an address or a number that a sentence quotes, to be drawn as it is written: left to right and with
    /// its own digits, whatever the language.
    /// </summary>
    public static string AsWritten(string text) => $"{Isolate}{text}{IsolateEnd}";

    /// <summary>The letters as they are drawn: joined, in visual order, with the current language's digits.</summary>
    public static string Shape(string text) =>
        Drawable(PersianRenderer.RenderStrForTextMeshMultiLine(LocalDigits(text), NumberMode.English));

    public static bool IsRightToLeft(string text) => text.Any(letter => letter is >= '\u0600' and <= '\u06FF');

    /// <summary>Breaks at blanks to fit <paramref name="width"/>; what still does not fit ends in an ellipsis.</summary>
    public static TextBlock Fit(Markup markup, SKFont font, float width, int mostLines)
    {
        List<Line> lines = [];
        var (text, start, cut) = (LocalDigits(markup.Text), 0, false);
        var rightToLeft = ReadsFromTheRight(text);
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

        // A line is shaped whole and only then cut into colours, so that letters join across a change of colour.
        Line Set(int from, int to, string ending = "")
        {
            var (shaped, sources) = PersianRenderer.Shape(text[from..to].TrimEnd('\r') + ending, NumberMode.English, rightToLeft);
            List<Run> runs = [];
            for (int first = sources.Count(PersianRenderer.NoSource), next = first; first < shaped.Length; first = next)
            {
                while (next < shaped.Length && ColorOf(next) == ColorOf(first))
                    next++;
                var letters = Drawable(shaped[first..next]);
                runs.Add(new Run(letters, font.MeasureText(letters), ColorOf(first)));
            }

            return new Line(runs);

            Color? ColorOf(int glyph) => markup.Colors?.ElementAtOrDefault(Math.Min(from + sources[glyph], to - 1));
        }
    }

    // A font draws a box for U+0000 and for the marks of what is written as it is, and nothing at all of a line that holds
    // half a surrogate pair.
    static string Drawable(string letters) =>
        (letters.Any(char.IsSurrogate) ? string.Concat(letters.EnumerateRunes()) : letters)
            .Replace("\0", "").Replace(Isolate.ToString(), "").Replace(IsolateEnd.ToString(), "");

    // Persian digits, but for those of what is written as it is. Converted before the lines are broken, so that a quote that
    // goes on to the next line keeps its digits there too; one digit for another keeps every index where it was.
    static string LocalDigits(string text)
    {
        if (Localization.Language != "Farsi" || !text.Any(char.IsAsciiDigit))
            return text;

        var letters = text.ToCharArray();
        var quoted = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            quoted += letters[i] switch { Isolate => 1, IsolateEnd when quoted > 0 => -1, _ => 0 };
            if (quoted == 0 && char.IsAsciiDigit(letters[i]))
                letters[i] = (char)(letters[i] - '0' + PersianDigitZero);
        }

        return new string(letters);
    }

    // An English sentence that quotes a Persian name still reads from the left, as does a text that is all a quote.
    static bool ReadsFromTheRight(string text) =>
        !IsAllWritten(text)
        && (Localization.IsRightToLeft || text.Count(PersianRenderer.IsRightToLeft) > text.Count(char.IsAsciiLetter));

    static bool IsAllWritten(string text) => text.Length > 1 && text[0] == Isolate && text.IndexOf(IsolateEnd) == text.Length - 1;
}
