namespace Flickdisc.Engine.Text.Shaping;

/// <summary>Turns Persian and Arabic text into the glyphs that read correctly when drawn one by one from left to right.</summary>
public static partial class PersianRenderer
{
    /// <summary>The source index of the U+0000 elements that keep a line's length where a ligature has shortened it.</summary>
    public const int NoSource = -1;

    /// <summary>Converts a text line by line, dropping carriage returns.</summary>
    public static string RenderStrForTextMeshMultiLine(string str, NumberMode numberMode) =>
        string.Join('\n', str.Replace("\r", "").Split('\n').Select(line => RenderStrForTextMesh(line, numberMode)));

    /// <summary>Converts one line. The result is as long as the line: ligatures leave U+0000 elements at its start.</summary>
    public static string RenderStrForTextMesh(string str, NumberMode numberMode) => Shape(str, numberMode).Text;

    /// <summary>Converts one line and tells where each glyph came from, for colours and carets.</summary>
    /// <param name="rightToLeft">False for a left-to-right sentence that only quotes right-to-left words.</param>
    public static ShapedLine Shape(ReadOnlySpan<char> line, NumberMode numberMode, bool rightToLeft = true)
    {
        var glyphs = new char[line.Length];
        var sources = new int[line.Length];
        int count = Join(line, numberMode, glyphs, sources);

        int padding = line.Length - count;
        Array.Copy(glyphs, 0, glyphs, padding, count);
        Array.Copy(sources, 0, sources, padding, count);
        glyphs.AsSpan(0, padding).Clear();
        sources.AsSpan(0, padding).Fill(NoSource);

        Reorder(glyphs.AsSpan(padding), sources.AsSpan(padding), rightToLeft);
        return new ShapedLine(new string(glyphs), sources);
    }
}
