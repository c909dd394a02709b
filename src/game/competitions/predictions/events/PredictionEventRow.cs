using Flickdisc.Competitions.Cards;
using Flickdisc.Protocol.Predictions;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Competitions.Predictions.Events;

/// <summary>The card of a prediction event, which counts down to the event's end.</summary>
public sealed class PredictionEventRow : Component
{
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
        awardsTable = LenientJson.Parse<List<LeaderBoardTable>>(record.description) ?? [];
        awardsTable.RemoveAll(table => table is null || table.AwardsRows.Exists(row => row is null));
    }

    public void SetLocalizeKeys(string keyBase) => (title.Key, info.Key) = ($"{keyBase}_Title", $"{keyBase}_Info");

    /// <summary>Tells a guest to register first.</summary>
    public static void ShowEventMatchs()
    {
        if (LoginState.IsGuest)
            DialogBoxUI.Show(Localization.Get("FriNoSignUp"));
    }

    protected override void OnEnable() => StartRoutine(CardCountdown.Run(eventTimer, soccerEvent.StartedAt, soccerEvent.EndedAt));
}
