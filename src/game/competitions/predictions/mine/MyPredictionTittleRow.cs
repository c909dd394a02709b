namespace Flickdisc.Competitions.Predictions.Mine;

/// <summary>How many predictions were right in each way, and what they add up to.</summary>
public sealed class MyPredictionTittleRow
{
    public Label floatCorrect = null!;
    public Label floatDeffrentGoal = null!;
    public Label floatWinAndLoose = null!;
    public Label onSideCorrectFloat = null!;
    public Label floatWrong = null!;
    public Label floatTotalScore = null!;

    /// <summary>Points of no known kind, as those of a match without a result, count nowhere.</summary>
    public void CalculatingScores(IReadOnlyList<int> points)
    {
        (Label Label, int Worth)[] kinds =
            [(floatCorrect, 10), (floatDeffrentGoal, 7), (floatWinAndLoose, 5), (onSideCorrectFloat, 3), (floatWrong, 2)];

        var total = 0;
        foreach (var (label, worth) in kinds)
        {
            var count = points.Count(won => won == worth);
            label.Text = $"{count}";
            total += count * worth;
        }

        floatTotalScore.Text = $"{total}";
    }
}
