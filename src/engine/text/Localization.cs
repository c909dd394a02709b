using System.Collections.Concurrent;
using System.Globalization;

namespace Flickdisc.Engine.Text;

/// <summary>The texts of the interface by key, in the current language.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";
    const string DirectionKey = "Language_Direction";

    static readonly List<string> Columns = [];
    static readonly Dictionary<string, Dictionary<string, string>> Rows = [];
    static readonly ConcurrentDictionary<string, Task<List<List<string[]>>>> Preparing = [];

    /// <summary>Raised when the language or the table has changed.</summary>
    public static event Action? Changed;

    /// <summary>The name of the table's column in use.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Announce();
        }
    } = DefaultLanguage;

    public static IReadOnlyList<string> Languages => Columns;
    public static IEnumerable<string> Keys => Rows.Keys;

    public static bool IsRightToLeft { get; private set; }

    /// <summary>Texts for the keys that must be answered even when no table could be read.</summary>
    public static Func<string, string?>? Fallback { get; set; }

    /// <summary>Rises with every change, so that a label can tell that its text is stale.</summary>
    internal static int Version { get; private set; }

    public static bool Exists(string key) => Rows.ContainsKey(key);

    /// <summary>The text of a key; a missing key is logged as an error and stands for itself.</summary>
    public static string Get(string? key, bool warnIfMissing = true)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if ((Find(key) ?? Fallback?.Invoke(key)) is { } text)
            return text;

        if (warnIfMissing)
            Log.Error($"Missing text: {key}");
        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    /// <summary>
    /// The text of a key for a count, in the form that the language gives a noun after that number: the row "KEY#FORM"
    /// (<see cref="PluralForm"/>) where it has a text in the language, else the key's own.
    /// </summary>
    public static string Count(string key, long count) => FormOf(key, count)?.Text ?? Get(key);

    /// <summary>
    /// The number, as the caller wrote it, and then the noun of <see cref="Count"/>; a dual such as Arabic "يومان" says the
    /// number itself, so it stands alone.
    /// </summary>
    public static string Counted(string key, long count, string number) =>
        FormOf(key, count) is (PluralForm.Dual, var dual) ? dual : $"{number} {Count(key, count)}";

    static (string Form, string Text)? FormOf(string key, long count) =>
        PluralForm.Of(Language, count) is { } form && Rows.GetValueOrDefault($"{key}#{form}")?.GetValueOrDefault(Language)
            is { Length: > 0 } text
            ? (form, text)
            : null;

    /// <summary>The text of <see cref="Count"/> with the count in place of {0}, and any further arguments after it.</summary>
    public static string FormatCount(string key, long count, params ReadOnlySpan<object?> more) =>
        string.Format(CultureInfo.InvariantCulture, Count(key, count), [count, .. more]);

    /// <summary>A key's text in each of <see cref="Languages"/>, in their order.</summary>
    public static IReadOnlyList<string> Row(string key) =>
        [.. Columns.Select(language => Rows.GetValueOrDefault(key)?.GetValueOrDefault(language) ?? language)];

    /// <summary>Replaces the table with the CSV files of a folder.</summary>
    public static void LoadFolder(string folder)
    {
        var tables = Preparing.TryRemove(folder, out var prepared) ? prepared.GetAwaiter().GetResult() : Read(folder);
        Columns.Clear();
        Rows.Clear();
        foreach (var table in tables)
            Merge(table);
        Announce();
    }

    /// <summary>
    /// Reads a folder's tables on another thread, so that a later <see cref="LoadFolder"/> of it need only lay them in; a
    /// table that cannot be read then fails as it would have.
    /// </summary>
    /// <returns>The reading, which no caller need wait for.</returns>
    public static Task PrepareFolder(string folder) => Preparing.GetOrAdd(folder, static folder => Task.Run(() => Read(folder)));

    static List<List<string[]>> Read(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.csv").Order(StringComparer.Ordinal).Select(file => Csv.Parse(File.ReadAllText(file)))];

    /// <summary>Lays a newer table over the current one; false, with nothing changed, if the text is not a table.</summary>
    public static bool LoadCsv(string csv)
    {
        var table = Csv.Parse(csv);
        if (table is not [["KEY", _, ..], _, ..])
            return false;

        Merge(table);
        Announce();
        return true;
    }

    static string? Find(string key) =>
        Rows.TryGetValue(key, out var row) ? row.GetValueOrDefault(Language) ?? row.GetValueOrDefault(DefaultLanguage) : null;

    static void Merge(List<string[]> table)
    {
        var languages = table[0][1..];
        Columns.AddRange([.. languages.Except(Columns)]);
        foreach (var cells in table.Skip(1))
        {
            if (!Rows.TryGetValue(cells[0], out var row))
                Rows[cells[0]] = row = [];
            foreach (var (language, text) in languages.Zip(cells.Skip(1)))
                row[language] = text.Replace("\\n", "\n");
        }
    }

    static void Announce()
    {
        Version++;
        IsRightToLeft = Find(DirectionKey) is not (null or "LTR");
        Changed?.Invoke();
    }
}
