using System.Text;

namespace Flickdisc.Engine.Text;

/// <summary>Text without its colour tags, and the colour of each letter: "[RRGGBB]" starts a colour and "[-]" ends it.</summary>
public sealed record Markup(string Text, IReadOnlyList<Color?>? Colors = null)
{
    const string EndTag = "[-]";
    const int ColorTagLength = 8;

    public static Markup Parse(string source)
    {
        var text = new StringBuilder();
        List<Color?> colors = [];
        Stack<Color> open = [];
        for (var rest = source.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(EndTag))
            {
                open.TryPop(out _);
                rest = rest[EndTag.Length..];
            }
            else if (rest is ['[', _, _, _, _, _, _, ']', ..] && Color.Parse(rest[1..(ColorTagLength - 1)]) is { } color)
            {
                open.Push(color);
                rest = rest[ColorTagLength..];
            }
            else
            {
                text.Append(rest[0]);
                colors.Add(open.TryPeek(out var current) ? current : null);
                rest = rest[1..];
            }
        }

        return new Markup(text.ToString(), colors);
    }

    /// <summary>The stretches of one colour within a range of the text, in reading order.</summary>
    public IEnumerable<(string Text, Color? Color)> Runs(int start, int end)
    {
        while (start < end)
        {
            var (color, stop) = (Colors?[start], start + 1);
            while (stop < end && Colors?[stop] == color)
                stop++;
            yield return (Text[start..stop], color);
            start = stop;
        }
    }
}
