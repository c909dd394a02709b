/*
 * Builds a prize table with one row per award, using Title for the places, Value for the prize and
 * IconOf for its picture. Texts are looked up by key without a warning when one is missing.
 */
using System.Globalization;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Competitions.Awards;

/// <summary>Words and builds the prize tables of every competition.</summary>
public static class AwardRows
{
    public static Node Table(string title, IEnumerable<LeaderBoardAwardRow> awards)
    {
        var node = DynamicTableLayout.Table(out var table);
        table.SetTable(title);
        foreach (var award in awards)
        {
            table.table.Add(DynamicTableLayout.Row(out var row));
            row.SetRow(Title(award), Value(award), Art.Load(IconOf(award.type)));
        }
        return node;
    }

    /// <summary>
    /// A Labelled start means that end is a text key. Otherwise 4 and "10" give a range, while 1
    /// and "1" give a single place, worded by "Person1" if that text exists and as "#1" if not. An
    /// end that isn't a number also counts as a range.
    /// </summary>
    public static string Title(LeaderBoardAwardRow award)
    {
        if (award.start == LeaderBoardAwardRow.Labelled)
            return Text(award.end);
        if (Number(award.end) != award.start)
            return $"{Text("Persons")} {award.start} - {award.end}";
        var ordinal = Localization.Exists($"Person{award.start}") ? Text($"Person{award.start}") : $"#{award.start}";
        return Localization.IsRightToLeft ? $"{Text("Person")} {ordinal}" : $"{ordinal} {Text("Person")}";
    }

    /// <summary>
    /// A price that isn't a number is taken as a text key.
    /// </summary>
    public static string Value(LeaderBoardAwardRow award) => Number(award.price) switch
    {
        null => Text(award.price),
        var amount when award.type == PriceType.CHARGE => Localization.Format("Charge", amount),
        _ => $"{award.price} {Text(award.type.ToString())}",
    };

    static string IconOf(PriceType type) => type switch
    {
        PriceType.COIN => "Icons/coin",
        PriceType.MEDAL => "Icons/medal",
        PriceType.CHARGE => "Icons/phone",
        _ => "Icons/gift",
    };

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    // The keys come from the server, which may know texts that this version does not.
    static string Text(string key) => Localization.Get(key, warnIfMissing: false);
}
