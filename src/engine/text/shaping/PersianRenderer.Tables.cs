namespace Flickdisc.Engine.Text.Shaping;

public static partial class PersianRenderer
{
    const string PairedSigns = "()<>[]{}«»‹›⁽⁾₍₎❨❩❪❫❬❭❮❯❰❱❲❳❴❵⸨⸩\uFD3E\uFD3F﹙﹚﹛﹜﹝﹞﹤﹥（）＜＞｟｠";

    static readonly (int First, int Last)[] Marks = [(0x0610, 0x061A), (0x064B, 0x065E), (0x0670, 0x0670), (0x06D6, 0x06ED)];

    static readonly (int Letter, int Isolated)[] RightJoiningLetters =
    [
        (0x0622, 0xFE81), (0x0623, 0xFE83), (0x0624, 0xFE85), (0x0625, 0xFE87), (0x0627, 0xFE8D), (0x0629, 0xFE93),
        (0x062F, 0xFEA9), (0x0630, 0xFEAB), (0x0631, 0xFEAD), (0x0632, 0xFEAF), (0x0648, 0xFEED), (0x0688, 0xFB88),
        (0x068C, 0xFB84), (0x068D, 0xFB82), (0x068E, 0xFB86), (0x0698, 0xFB8A), (0x06BA, 0xFB9E), (0x06C0, 0xFBA4),
        (0x06C5, 0xFBE0), (0x06C6, 0xFBD9), (0x06C7, 0xFBD7), (0x06C8, 0xFBDB), (0x06C9, 0xFBE2), (0x06CB, 0xFBDE),
        (0x06D2, 0xFBAE), (0x06D3, 0xFBB0),
    ];

    static readonly (int Letter, int Isolated)[] DualJoiningLetters =
    [
        (0x0626, 0xFE89), (0x0628, 0xFE8F), (0x062A, 0xFE95), (0x062B, 0xFE99), (0x062C, 0xFE9D), (0x062D, 0xFEA1),
        (0x062E, 0xFEA5), (0x0633, 0xFEB1), (0x0634, 0xFEB5), (0x0635, 0xFEB9), (0x0636, 0xFEBD), (0x0637, 0xFEC1),
        (0x0638, 0xFEC5), (0x0639, 0xFEC9), (0x063A, 0xFECD), (0x0641, 0xFED1), (0x0642, 0xFED5), (0x0643, 0xFED9),
        (0x0644, 0xFEDD), (0x0645, 0xFEE1), (0x0646, 0xFEE5), (0x0647, 0xFEE9), (0x0649, 0xFEEF), (0x064A, 0xFEF1),
        (0x0679, 0xFB66), (0x067A, 0xFB5E), (0x067B, 0xFB52), (0x067E, 0xFB56), (0x067F, 0xFB62), (0x0680, 0xFB5A),
        (0x0683, 0xFB76), (0x0684, 0xFB72), (0x0686, 0xFB7A), (0x0687, 0xFB7E), (0x06A4, 0xFB6A), (0x06A6, 0xFB6E),
        (0x06A9, 0xFB8E), (0x06AD, 0xFBD3), (0x06AF, 0xFB92), (0x06B1, 0xFB9A), (0x06B3, 0xFB96), (0x06BB, 0xFBA0),
        (0x06BE, 0xFBAA), (0x06C1, 0xFBA6), (0x06CC, 0xFBFC), (0x06D0, 0xFBE4),
    ];

    // Plain tables: they are built as the first frame shapes its first text, and a frozen one costs more to build there than
    // its lookups ever save.
    static readonly Dictionary<char, Joining> ShapeDic = Marks
        .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
        .Select(mark => (Code: mark, Class: Joining.Transparent))
        .Concat(RightJoiningLetters.Select(entry => (Code: entry.Letter, Class: Joining.Right)))
        .Concat(DualJoiningLetters.Select(entry => (Code: entry.Letter, Class: Joining.Dual)))
        .ToDictionary(entry => (char)entry.Code, entry => entry.Class);

    /// <summary>Each letter's isolated presentation form; its final, initial and medial forms follow it in that order.</summary>
    internal static readonly Dictionary<char, char> CharDic = RightJoiningLetters
        .Concat(DualJoiningLetters)
        .ToDictionary(entry => (char)entry.Letter, entry => (char)entry.Isolated);

    static readonly Dictionary<char, char> pairedSignDic = PairedSigns
        .Select((sign, index) => (Sign: sign, Partner: PairedSigns[index ^ 1]))
        .ToDictionary(pair => pair.Sign, pair => pair.Partner);

    enum Joining : byte
    {
        None = 0,
        Transparent = 1,
        Right = 2,
        Dual = 4,
    }

    /// <summary>Whether a character belongs to a right-to-left script. Digits of any script do not.</summary>
    public static bool IsRightToLeft(char c) => c
        is (>= '\u059A' and <= '\u065F') or (>= '\u066A' and <= '\u06EF') or (>= '\u06FA' and <= '\u06FF')
        or (>= '\u074A' and <= '\u077F') or (>= '\uFB4A' and <= '\uFDFD') or (>= '\uFE6A' and <= '\uFEFF');

    /// <summary>Whether a character is one half of a pair of brackets or quotation marks.</summary>
    public static bool IsPairedSign(char c) => pairedSignDic.ContainsKey(c);

    static bool IsOpeningSign(char c) => PairedSigns.IndexOf(c) % 2 == 0;
}
