using Flickdisc.Competitions.Predictions.Events;
using Flickdisc.Competitions.Predictions.Mine;
using Flickdisc.Competitions.Predictions.Ranking;
using Flickdisc.Competitions.Predictions.Upcoming;

namespace Flickdisc.Competitions.Predictions;

/// <summary>The panel of one prediction event: three lists, fetched whenever shown, the rules and the awards.</summary>
public sealed class PredictionManager : Component
{
    static PredictionManager? instance;

    /// <summary>Takes <see cref="PredictionSamples"/> in place of whatever the server answers.</summary>
    public bool offlineModeTest;

    public AheadMatchPredictionManager aheadMatchPredictionManager = null!;
    public MyPredictionLeaderboardManager myPredictionLeaderboardManager = null!;
    public PredictionRankManager predictionRankManager = null!;
    public PredictionAwardLeaderboardController predictionAwardLeaderboardController = null!;
    public Label title = null!;
    public Label rulesLocalization = null!;
    public Label awardsLocalization = null!;

    public PredictionManager() => instance = this;

    /// <summary>The panel of the present menu, open or not.</summary>
    public static PredictionManager Instance => instance.Alive()!;

    /// <summary>The list whose tab is on; none on the rules and the awards.</summary>
    public BaseLeaderboardPrediction? currentPageManager => Array.Find(Pages, page => page.Node.ActiveSelf);

    BaseLeaderboardPrediction[] Pages => [aheadMatchPredictionManager, myPredictionLeaderboardManager, predictionRankManager];

    /// <summary>Opens the panel for an event, on the tab that was on last.</summary>
    public void setEventID(int eventId, PredictionEventRow row, string rulesKey, string awardsKey)
    {
        foreach (var page in Pages)
            page.eventID = eventId;
        (title.Key, rulesLocalization.Key, awardsLocalization.Key) = (row.title.Key, rulesKey, awardsKey);
        predictionAwardLeaderboardController.DrawDynamicTables(row.title.Text, row.awardsTable);
        Node.Open();
    }

    /// <summary>Empties the list that is shown and fetches it again.</summary>
    public void OnEnablePage()
    {
        if (currentPageManager is not { } page)
            return;

        Log.Info(page.Node.Name);
        page.Load();
    }

    protected override void OnWake()
    {
        foreach (var page in Pages)
            page.onEnableEvent += OnEnablePage;
    }
}
