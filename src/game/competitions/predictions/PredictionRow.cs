using Flickdisc.Competitions.Predictions.Mine;
using Flickdisc.Protocol.Predictions;

namespace Flickdisc.Competitions.Predictions;

/// <summary>A line of a list of matches: one to predict, or one that the player has predicted.</summary>
public sealed class PredictionRow(BaseLeaderboardPrediction rowManager) : Component
{
    public PredictionSide home = null!;
    public PredictionSide away = null!;
    public Node selectionHighlight = null!;

    /// <summary>The day of a match to predict, or the points that a prediction has won.</summary>
    public Label note = null!;

    public PredictionBaseModel BaseRowItems { get; private set; } = null!;

    public void Fill(PredictionMatchModel match)
    {
        (BaseRowItems, Node.Name) = (match, $"Match {match.id}");
        home.Show(match.HomeClubId, match.HomeClubName);
        away.Show(match.AwayClubId, match.AwayClubName);
        note.Text = MatchDateTextRow.Weekday(match.OccurrenceDate);
    }

    public void Fill(PredictionMineModel prediction)
    {
        BaseRowItems = prediction;
        home.Show(prediction.HomeClubId, prediction.HomeClubName);
        away.Show(prediction.AwayClubId, prediction.AwayClubName);
        (note.Text, note.Color) = prediction.Point == PredictionMineModel.NotScored
            ? (Localization.Get("Prediction_Pending"), Theme.Muted)
            : (Localization.Format("Prediction_PointsWon", prediction.Point), Theme.Gold);
    }

    public void OnClick() => rowManager.rowsManager(this);
}
