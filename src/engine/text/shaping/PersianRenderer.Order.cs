namespace Flickdisc.Engine.Text.Shaping;

public static partial class PersianRenderer
{
    const string NumberPrefixes = "+-−±#$€£@×";
    const string NumberSuffixes = "%\u066A°+";

    enum Flow : byte
    {
        /// <summary>Spaces and punctuation, which go the way of what surrounds them.</summary>
        Neutral,
        RightToLeft,
        Letter,
        Digit,
    }

    static void Reorder(Span<char> glyphs, Span<int> sources, bool rightToLeft)
    {
        var flows = new Flow[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++)
            flows[i] = FlowOf(glyphs[i]);
        KeepIsolates(glyphs, flows);

        int start = Array.IndexOf(flows, Flow.RightToLeft);
        if (start >= 0 && rightToLeft)
        {
            Turn(glyphs, sources, flows);
            return;
        }

        while (start >= 0)
        {
            int nextLetter = Array.IndexOf(flows, Flow.Letter, start);
            int end = flows.AsSpan(0, nextLetter < 0 ? flows.Length : nextLetter).LastIndexOf(Flow.RightToLeft) + 1;
            Turn(glyphs[start..end], sources[start..end], flows.AsSpan(start..end));
            start = Array.IndexOf(flows, Flow.RightToLeft, end);
        }
    }

    /// <summary>What stands between U+2066 and U+2069 is written left to right, signs and blanks included, as one word.</summary>
    static void KeepIsolates(ReadOnlySpan<char> glyphs, Span<Flow> flows)
    {
        for (int i = 0, depth = 0; i < glyphs.Length; i++)
        {
            depth += glyphs[i] == '\u2066' ? 1 : 0;
            if (depth > 0)
                flows[i] = Flow.Letter;
            depth -= glyphs[i] == '\u2069' && depth > 0 ? 1 : 0;
        }
    }

    static Flow FlowOf(char c) => c switch
    {
        // The Arabic decimal and thousands separators belong to their number, and so does the Arabic percent sign after it.
        '\u066A' or '\u066B' or '\u066C' => Flow.Neutral,
        _ when IsRightToLeft(c) => Flow.RightToLeft,
        _ when char.IsDigit(c) => Flow.Digit,
        _ when char.IsLetter(c) || char.IsSurrogate(c) => Flow.Letter,
        _ => Flow.Neutral,
    };

    /// <summary>Reverses a right-to-left stretch, all but the Latin words and numbers inside it.</summary>
    static void Turn(Span<char> glyphs, Span<int> sources, Span<Flow> flows)
    {
        ResolvePairedSigns(glyphs, flows);
        for (int i = 0; i < glyphs.Length; i++)
        {
            if (flows[i] is Flow.Letter or Flow.Digit || (NumberPrefixes.Contains(glyphs[i]) && StartsWord(glyphs, flows, i)))
            {
                int end = EndOfRun(glyphs, flows, i);
                glyphs[i..end].Reverse();
                sources[i..end].Reverse();
                i = end - 1;
            }
            else if (pairedSignDic.TryGetValue(glyphs[i], out char partner))
            {
                glyphs[i] = partner;
            }
        }
        glyphs.Reverse();
        sources.Reverse();
    }

    static bool StartsWord(ReadOnlySpan<char> glyphs, ReadOnlySpan<Flow> flows, int index) =>
        index + 1 < flows.Length && flows[index + 1] is Flow.Letter or Flow.Digit
        && (index == 0 || flows[index - 1] != Flow.RightToLeft || IsPairedSign(glyphs[index - 1]));

    /// <summary>Gives both signs of a pair one direction: left to right only where they continue a Latin phrase.</summary>
    static void ResolvePairedSigns(ReadOnlySpan<char> glyphs, Span<Flow> flows)
    {
        for (int open = 0; open < glyphs.Length; open++)
        {
            int close = IsOpeningSign(glyphs[open]) ? ClosingSign(glyphs, open) : -1;
            if (close < 0)
                continue;

            int before = flows[..open].LastIndexOfAny(Flow.Letter, Flow.RightToLeft);
            bool latin = before >= 0 && flows[before] == Flow.Letter && !flows[open..close].Contains(Flow.RightToLeft);
            flows[open] = flows[close] = latin ? Flow.Letter : Flow.RightToLeft;
        }
    }

    static int ClosingSign(ReadOnlySpan<char> glyphs, int open)
    {
        char closing = pairedSignDic[glyphs[open]];
        for (int i = open, depth = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i] == glyphs[open])
                depth++;
            else if (glyphs[i] == closing && --depth == 0)
                return i;
        }
        return -1;
    }

    /// <summary>The end of the left-to-right run that starts at an index. Punctuation after its last word is not in it.</summary>
    static int EndOfRun(ReadOnlySpan<char> glyphs, ReadOnlySpan<Flow> flows, int start)
    {
        bool latin = flows[start] == Flow.Letter;
        int end = start + 1;
        for (int i = end; i < flows.Length && flows[i] != Flow.RightToLeft; i++)
        {
            if (flows[i] == Flow.Neutral)
                continue;

            // "3:45" and "3 - 1" are one number; "3: 50" and "3 VIP" are two things in the sentence's own order.
            var gap = glyphs[end..i];
            if (!latin && gap.Contains(' ') && (gap[0] != ' ' || flows[i] == Flow.Letter))
                break;
            latin |= flows[i] == Flow.Letter;
            end = i + 1;
        }
        return end < glyphs.Length && NumberSuffixes.Contains(glyphs[end]) ? end + 1 : end;
    }
}
