/*
 * Shows one prediction in the details card, switching between a waiting box and the real result by
 * whether points have been given.
 */
using Flickdisc.Protocol.Predictions;

namespace Flickdisc.Competitions.Predictions.Mine;

/// <summary>The selected prediction: the predicted score and, once the match is scored, the real one and the points.</summary>
public sealed class MyPredictionSelectedMatch
{
    public readonly PredictionSide homePredictionRow = new();
    public readonly PredictionSide awayPredictionRow = new();
    public readonly MatchDateTextRow matchDateTextRow = new();

    public Node beforeMatchTextRow = null!;
    public Node afterMatchTextRow = null!;
    public Label MyHomeScoreFloat = null!;
    public Label MyAwayScoreFloat = null!;
    public Label FinalHomeScoreFloat = null!;
    public Label FinalAwayScoreFloat = null!;
    public Label ScoreFloat = null!;

    public void Show(PredictionMineModel prediction, PredictionRow row)
    {
        // Points decide this, not the clock: a match past its kick-off still counts as waiting
        // until it is scored.
        var isScored = prediction.Point != PredictionMineModel.NotScored;
        // Copies the flag and name already shown in the list row, so the row must have been filled
        // first.
        homePredictionRow.Show(row.home);
        awayPredictionRow.Show(row.away);
        beforeMatchTextRow.SetActive(!isScored);
        afterMatchTextRow.SetActive(isScored);
        matchDateTextRow.Show(isScored ? "Prediction_Played" : "Prediction_KickOff", prediction.OccurrenceDate);

        MyHomeScoreFloat.Text = $"{prediction.HomeClubPredictedScore}";
        MyAwayScoreFloat.Text = $"{prediction.AwayClubPredictedScore}";
        // Written for unscored matches too, where they stay unseen because the node after the
        // match is inactive.
        FinalHomeScoreFloat.Text = $"{prediction.HomeClubResultScore}";
        FinalAwayScoreFloat.Text = $"{prediction.AwayClubResultScore}";
        ScoreFloat.Text = Localization.Format("Prediction_PointsWon", prediction.Point);
    }
}
