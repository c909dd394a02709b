using Flickdisc.Competitions.Awards;
using Flickdisc.Protocol.Predictions;
using Flickdisc.Shell.Session;
using Newtonsoft.Json;

namespace Flickdisc.Competitions.Predictions.Events;

/// <summary>The card of a prediction event, which counts down to the event's end.</summary>
public sealed class PredictionEventRow : Component
{
    static readonly JsonSerializerSettings SkipNulls = new() { NullValueHandling = NullValueHandling.Ignore };

    public Label title = null!;
    public Label info = null!;
    public Label eventTimer = null!;
    public Button button = null!;

    PredictionEventModel soccerEvent = null!;

    public List<LeaderBoardTable> awardsTable { get; private set; } = [];

    /// <summary>Takes the event's record, before the card is shown. An event whose awards cannot be read has none.</summary>
    public void SetData(PredictionEventModel record)
    {
        soccerEvent = record;
        try
        {
            awardsTable = JsonConvert.DeserializeObject<List<LeaderBoardTable>>(record.description ?? "", SkipNulls) ?? [];
            awardsTable.RemoveAll(table => table is null || table.AwardsRows.Exists(row => row is null));
        }
        catch (JsonException failure)
        {
            Log.Warning($"The awards of prediction event {record.Id} cannot be read: {failure.Message}");
            awardsTable = [];
        }
    }

    public void SetLocalizeKeys(string keyBase) => (title.Key, info.Key) = ($"{keyBase}_Title", $"{keyBase}_Info");

    protected override void OnEnable() => StartRoutine(CountDown());

    IEnumerable<Wait> CountDown()
    {
        var session = PublicManager.Instance;
        while (session.NowTime < soccerEvent.StartedAt)
            yield return ShowTimeLeft("EventStart", soccerEvent.StartedAt - session.NowTime);

        while (session.NowTime <= soccerEvent.EndedAt && session.Parameters2.isTutorialDone.LocalValue && session.IsOnlineUser)
            yield return ShowTimeLeft("EvnetEnd", soccerEvent.EndedAt - session.NowTime);

        eventTimer.Text = session.NowTime > soccerEvent.EndedAt ? Localization.Get("EventClosed") : "";
    }

    Wait ShowTimeLeft(string key, long seconds)
    {
        var left = DateTimeUtility.BeautifulDiff(seconds, out var eventStartCounterRefreshRate, extended: true);
        eventTimer.Text = Localization.Format(key, left);
        return Wait.Seconds(eventStartCounterRefreshRate);
    }
}
