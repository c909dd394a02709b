/*
 * Scans the source once from the left, keeping the open colours on a stack, so that ending an
 * inner colour brings back the one around it.
 */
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
        // Grows in step with the text, one entry per char: "a[FF0000]b[-]c" gives "abc" with null,
        // red, null.
        List<Color?> colors = [];
        Stack<Color> open = [];
        for (var rest = source.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(EndTag))
            {
                // An end tag with no colour open is dropped from the text and changes nothing.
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
}
