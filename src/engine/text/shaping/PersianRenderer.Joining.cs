/*
 * Picks the presentation form of each letter from the neighbours it joins to. Join walks the line
 * in reading order and asks ClassOf about the nearest unmarked character on either side; FormOf
 * then turns the two answers into an offset from the isolated form in CharDic. Both output spans
 * must be as long as the line, since only ligatures make the result shorter.
 */
namespace Flickdisc.Engine.Text.Shaping;

public static partial class PersianRenderer
{
    const char Tatweel = '\u0640';
    const char Lam = '\u0644';
    const char AlefMaksura = '\u0649';
    const char AlefMaksuraInitial = '\uFBE8';
    const char RialSign = '\uFDFC';
    const string Rial = "\u0631\u064A\u0627\u0644";

    /// <summary>Writes each character's contextual form, still in reading order, and returns how many there are.</summary>
    static int Join(ReadOnlySpan<char> line, NumberMode numberMode, Span<char> glyphs, Span<int> sources)
    {
        int count = 0;
        int absorbedAlef = -1;
        for (int i = 0; i < line.Length; i++)
        {
            if (i == absorbedAlef)
                continue;

            int next = Neighbour(line, i, +1);
            char before = At(line, Neighbour(line, i, -1)), after = At(line, next);
            // A right-joining letter such as alef connects only to the letter before it, so it
            // counts for joinsAfter but not here.
            bool joinsBefore = before == Tatweel || ClassOf(before) == Joining.Dual;
            bool joinsAfter = after == Tatweel || ClassOf(after) is Joining.Right or Joining.Dual;

            sources[count] = i;
            // The word must stand alone: a joining letter before it, or a letter or mark after it,
            // keeps it spelled out.
            if (!joinsBefore && line[i..].StartsWith(Rial) && ClassOf(At(line, i + Rial.Length)) == Joining.None)
            {
                glyphs[count++] = RialSign;
                i += Rial.Length - 1;
            }
            else if (line[i] == Lam && LamAlef(after) is { } ligature)
            {
                glyphs[count++] = (char)(ligature + (joinsBefore ? 1 : 0));
                // Marks may stand between lam and alef, so the alef's index is remembered and the
                // marks are still written.
                absorbedAlef = next;
            }
            else
            {
                glyphs[count++] = FormOf(Digit(line[i], numberMode), joinsBefore, joinsAfter);
            }
        }
        return count;
    }

    static char FormOf(char c, bool joinsBefore, bool joinsAfter)
    {
        if (!CharDic.TryGetValue(c, out char isolated))
            return c;

        int final = joinsBefore ? 1 : 0;
        if (!joinsAfter || ClassOf(c) != Joining.Dual)
            return (char)(isolated + final);
        // Beh, isolated U+FE8F, becomes U+FE91 initially and U+FE92 medially. Alef maksura needs
        // its own base, because U+FEEF + 2 is already the isolated yeh.
        return (char)((c == AlefMaksura ? AlefMaksuraInitial : isolated + 2) + final);
    }

    static char? LamAlef(char alef) => alef switch
    {
        '\u0622' => '\uFEF5',
        '\u0623' => '\uFEF7',
        '\u0625' => '\uFEF9',
        '\u0627' => '\uFEFB',
        _ => null,
    };

    static char Digit(char c, NumberMode numberMode) => numberMode switch
    {
        NumberMode.PersianMode1 when char.IsAsciiDigit(c) => (char)(c - '0' + '\u0660'),
        NumberMode.PersianMode2 when char.IsAsciiDigit(c) => (char)(c - '0' + '\u06F0'),
        _ => c,
    };

    /// <summary>The index of the nearest character on one side that is not a mark, since letters join through marks.</summary>
    static int Neighbour(ReadOnlySpan<char> line, int index, int step)
    {
        do
            index += step;
        while (ClassOf(At(line, index)) == Joining.Transparent);
        return index;
    }

    /// <summary>
    /// The cast turns -1 into a huge number, so one test covers both ends; U+0000 has no joining
    /// class, which stops Neighbour there.
    /// </summary>
    static char At(ReadOnlySpan<char> line, int index) => (uint)index < line.Length ? line[index] : '\0';

    static Joining ClassOf(char c) => ShapeDic.GetValueOrDefault(c);
}
