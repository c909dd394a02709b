/*
 * Requests the player's predictions, turns them into rows and selects the first, which fills the
 * details through ShowSelected. The points of the whole list then go to the summary.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Predictions;

namespace Flickdisc.Competitions.Predictions.Mine;

/// <summary>The player's predictions in the event, with their results and a summary of the points.</summary>
public sealed class MyPredictionLeaderboardManager : BaseLeaderboardPrediction
{
    public readonly MyPredictionTittleRow myPredictionTabTitle = new();
    public readonly MyPredictionSelectedMatch predictionNewMatch = new();

    public override void GetPredictionList() =>
        NimbraKit.Instance.GetMinePredictions(eventID, OnResponse<List<PredictionMineModel>>(GetMinePredictionsCallback));

    /// <summary>
    /// The cast holds because the rows here are filled only with the player's own predictions.
    /// </summary>
    protected override void ShowSelected(PredictionRow row) =>
        predictionNewMatch.Show((PredictionMineModel)row.BaseRowItems, row);

    void GetMinePredictionsCallback(bool success, List<PredictionMineModel>? predictions, string _)
    {
        // Test mode replaces even a failed reply with an empty list, so the page shows its empty
        // state.
        if (IsTestMode)
            (success, predictions) = (true, []);

        if (!success || predictions is null)
        {
            ShowFailed();
            return;
        }

        // The server sends the latest first.
        foreach (var prediction in Enumerable.Reverse(predictions))
            AddRow().Fill(prediction);
        // Also runs for an empty list: it hides the main view, which is why the summary may keep
        // its old figures then.
        SelectDefaultRow();
        if (predictions.Count > 0)
            myPredictionTabTitle.CalculatingScores(predictions.ConvertAll(prediction => prediction.Point));
    }
}
