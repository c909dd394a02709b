using System.Collections.Frozen;

namespace Flickdisc.Engine.Text.Shaping;

/// <summary>A simple line shaper for Persian texts that are prepared ahead of time; labels shape their own text.</summary>
public static class Fa
{
    const string PersianLetters = "آابتثجحخدذرزسشصضطظعغفقلمنهوپچژکگی";
    const string ArabicLetters = "أؤإئةكىي";
    const string RightJoiningLetters = "ادذرزژوآةىؤأإ";

    /// <summary>Isolated, final, initial and medial form, under both the letter and its isolated form.</summary>
    static readonly FrozenDictionary<int, char[]> charStorage = Entries().ToFrozenDictionary(e => (int)e.Key, FormsOf);

    static readonly FrozenDictionary<int, (bool JoinsNext, bool JoinsPrevious)> boolStorage =
        Entries().ToFrozenDictionary(e => (int)e.Key, e => (!RightJoiningLetters.Contains(e.Letter), true));

    public static string faConvert(string text)
    {
        using var reader = new StringReader(text);
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(faConvertLine(line));
        return string.Join('\n', lines);
    }

    /// <summary>Joins and reverses the Persian characters; each run of other characters keeps its own order.</summary>
    public static string faConvertLine(string line)
    {
        List<char> result = new(line.Length);
        Stack<char> pending = [];
        for (int i = 0; i < line.Length; i++)
        {
            if (!isFarsi(line[i]) || char.IsDigit(line[i]))
            {
                pending.Push(line[i]);
                continue;
            }
            result.AddRange(pending);
            pending.Clear();
            result.Add(convertChar(i > 0 ? line[i - 1] : 0, line[i], i + 1 < line.Length ? line[i + 1] : 0));
        }
        result.AddRange(pending);
        result.Reverse();
        return string.Concat(result);
    }

    /// <summary>The form of a character between two neighbours, where 0 stands for none.</summary>
    public static char convertChar(int prev, int cur, int next)
    {
        int form = (boolStorage.GetValueOrDefault(prev).JoinsNext ? 1 : 0)
            + (boolStorage.GetValueOrDefault(next).JoinsPrevious ? 2 : 0);
        return charStorage.TryGetValue(cur, out var forms) ? forms[form] : (char)cur;
    }

    public static bool isFarsi(char c) => c is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF');

    static IEnumerable<(char Key, char Letter)> Entries() => (PersianLetters + ArabicLetters)
        .SelectMany(letter => new[] { (letter, letter), (PersianRenderer.CharDic[letter], letter) });

    static char[] FormsOf((char Key, char Letter) entry)
    {
        char isolated = PersianRenderer.CharDic[entry.Letter];
        int initial = RightJoiningLetters.Contains(entry.Letter) ? isolated : isolated + 2;
        char alone = PersianLetters.Contains(entry.Key) ? entry.Key : isolated;
        return [alone, (char)(isolated + 1), (char)initial, (char)(initial + 1)];
    }
}
