using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Server.Relay;

/// <summary>
/// Parses a room filter such as <c>(C0='C12' OR C0='G12') AND C2 != 7 AND C4 NOT IN ('11')</c> into a test of a room's
/// properties. It looks like SQL but never reaches a database. A comparison with a property that the room lacks is false.
/// </summary>
public sealed partial class LobbyFilter
{
    const int MaxDepth = 16;

    /// <summary>
    /// More distinct filters than the game's editions and events ask for; past it, a filter not kept is parsed each time.
    /// </summary>
    const int MostKept = 256;

    /// <summary>Longer texts are parsed each time, so that what is kept stays small whatever clients send.</summary>
    const int LongestKept = 256;

    /// <summary>
    /// The tests of the texts seen so far. Every searching player of an edition sends the same few, and parsing one anew
    /// allocated some 1.7 kilobytes a search while thousands of players arrived. A test keeps nothing that it changes, so
    /// one serves all at once.
    /// </summary>
    static readonly ConcurrentDictionary<string, Predicate<RelayTable>?> Kept = new(StringComparer.Ordinal);

    readonly Queue<string> tokens;

    LobbyFilter(string text) => tokens = new(Token().Matches(text).Select(match => match.Value));

    /// <summary>The test, or null when the text is not a filter.</summary>
    public static Predicate<RelayTable>? Parse(string text)
    {
        if (Kept.TryGetValue(text, out var kept))
            return kept;

        var filter = ParseAnew(text);
        if (text.Length <= LongestKept && Kept.Count < MostKept)
            Kept.TryAdd(text, filter);
        return filter;
    }

    static Predicate<RelayTable>? ParseAnew(string text)
    {
        var parser = new LobbyFilter(text);
        var filter = parser.Alternatives(depth: 0);
        return parser.tokens.Count == 0 ? filter : null;
    }

    Predicate<RelayTable>? Alternatives(int depth) =>
        Separated("OR", () => Conditions(depth)) is { } any ? room => any.Exists(test => test(room)) : null;

    Predicate<RelayTable>? Conditions(int depth) =>
        Separated("AND", () => Condition(depth)) is { } all ? room => all.TrueForAll(test => test(room)) : null;

    Predicate<RelayTable>? Condition(int depth)
    {
        if (Take("("))
            return depth < MaxDepth && Alternatives(depth + 1) is { } inner && Take(")") ? inner : null;
        if (!tokens.TryDequeue(out var key) || !char.IsAsciiLetter(key[0]))
            return null;

        if (Take("="))
            return Value() is { } wanted ? room => wanted.Equals(room.GetValueOrDefault(key)) : null;
        if (Take("!="))
            return Value() is { } unwanted ? NoneOf([unwanted]) : null;
        return Take("NOT") && Take("IN") && Take("(") && Separated(",", Value) is { } values && Take(")") ? NoneOf(values) : null;

        Predicate<RelayTable> NoneOf(List<object> excluded) =>
            room => room.TryGetValue(key, out var value) && !excluded.Contains(value);
    }

    object? Value() => !tokens.TryDequeue(out var token) ? null
        : token is ['\'', .. var text, '\''] ? text.Replace("''", "'")
        : int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number
        : null;

    List<T>? Separated<T>(string separator, Func<T?> parseItem) where T : class
    {
        List<T> items = [];
        do
        {
            if (parseItem() is not { } item)
                return null;
            items.Add(item);
        }
        while (Take(separator));

        return items;
    }

    bool Take(string expected) =>
        tokens.TryPeek(out var next) && next.Equals(expected, StringComparison.OrdinalIgnoreCase) && tokens.TryDequeue(out _);

    [GeneratedRegex(@"'(?>[^']|'')*'|-?\w+|!=|\S")]
    private static partial Regex Token();
}
