using Newtonsoft.Json;

namespace Flickdisc.Session.Events;

// An event's texts are its own where the table has "<Title>_<name>", and otherwise stock ones that take its title.
public partial class EventResponseBase
{
    const int DaysPerMonth = 30;
    const int DaysPerWeek = 7;

    [JsonIgnore]
    public string TitleText => Text("Title");

    [JsonIgnore]
    public string RulesText => Text("Description", TitleText, Length);

    /// <summary>How long the event lasts, in months, weeks and days.</summary>
    [JsonIgnore]
    public string Length
    {
        get
        {
            var (months, rest) = Math.DivRem((int)MathF.Round((EndedAt - StartedAt + 1) / (float)SecondsPerDay), DaysPerMonth);
            (int Count, string Unit)[] spans = [(months, "Month"), (rest / DaysPerWeek, "Week"), (rest % DaysPerWeek, "Day")];
            return string.Join(' ', spans
                .Where(span => span.Count > 0)
                .Select(span => $"{span.Count} {Localization.Get(span.Count > 1 ? span.Unit + "s" : span.Unit)}"));
        }
    }

    /// <param name="arguments">Fill the blanks of the stock text.</param>
    public string Text(string name, params ReadOnlySpan<object?> arguments) => OwnOrStock($"{Title}_{name}", name, arguments);

    public string TitleOf(EventMatchClass match) => OwnOrStock(match.Title, "Match", match.Id);

    public string TitleOf(LeaderBoardTable table) => OwnOrStock($"{Title}_Award{table.Id}_Title", "Award_Title");

    static string OwnOrStock(string ownKey, string stockName, params ReadOnlySpan<object?> arguments) =>
        Localization.Exists(ownKey) ? Localization.Get(ownKey) : Localization.Format($"Event_Default_{stockName}", arguments);
}
