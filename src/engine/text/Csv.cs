/*
 * Walks the text once, gathering characters into a cell, cells into a row and rows into the
 * result, while a flag tells whether commas and line breaks are content or separators.
 */
using System.Text;

namespace Flickdisc.Engine.Text;

/// <summary>Reads comma-separated values, with double quotes around cells that hold commas, quotes or line breaks.</summary>
public static class Csv
{
    public static List<string[]> Parse(string text)
    {
        List<string[]> rows = [];
        List<string> cells = [];
        var cell = new StringBuilder();
        var quoted = false;
        // The added line break ends the last row and keeps the look-ahead after a quote within the
        // text.
        text = text.TrimStart('\uFEFF').Replace("\r", "") + "\n";
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            // Inside quotes a doubled quote stands for one: "a""b" reads as a"b.
            if (quoted && letter == '"' && text[i + 1] == '"')
            {
                cell.Append(text[++i]);
            }
            else if (letter == '"' && (quoted || cell.Length == 0))
            {
                quoted = !quoted;
            }
            else if (quoted || letter is not (',' or '\n'))
            {
                cell.Append(letter);
            }
            else
            {
                cells.Add(cell.ToString());
                cell.Clear();
                if (letter == '\n')
                    EndRow();
            }
        }

        return rows;

        void EndRow()
        {
            // A blank line yields a single empty cell and is dropped, while a lone comma yields
            // two and is kept.
            if (cells is not [""])
                rows.Add([.. cells]);
            cells.Clear();
        }
    }
}
