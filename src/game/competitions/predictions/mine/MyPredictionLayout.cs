/*
 * Lays out the summary above, the list on the left and the selected prediction beside it. The page
 * component owns the objects that hold the labels, and the helpers here fill them while building.
 * Summary, list and details share MainView, so they vanish together when there are no rows, and
 * the status view takes their place.
 */
namespace Flickdisc.Competitions.Predictions.Mine;

/// <summary>Builds the tab of the player's predictions: the summary, the list and the selected one.</summary>
public static class MyPredictionLayout
{
    const float FigureHeight = 124;

    static readonly Vector2 ScoreSize = new(360, 160);

    public static Node Build(out MyPredictionLeaderboardManager page)
    {
        // Brings its summary and selected match objects with it, so the helpers below can write
        // labels into them at once.
        page = new MyPredictionLeaderboardManager();
        return Kit.Group("Mine",
            Kit.Group("MainView",
                Summary(page.myPredictionTabTitle).FillX().Tall(FigureHeight).Top(),
                Kit.Group("Predictions",
                    Kit.List("List", out page.ScrollView).Wide(FixtureLayout.ListWidth).Left(),
                    Details(page.predictionNewMatch)).FillY(FigureHeight + Theme.Gap, 0)).As(out page.MainView),
            Kit.Status(out page.Status, "Prediction_NoneYet", page.Reload)).With(page);
    }

    /// <summary>
    /// One figure for each kind of result that CalculatingScores counts, then the total, which
    /// stands out by its box and colour.
    /// </summary>
    static Node Summary(MyPredictionTittleRow row) => Kit.Row("Summary",
        Count("Prediction_Exact", out row.floatCorrect),
        Count("Prediction_Difference", out row.floatDeffrentGoal),
        Count("Prediction_Winner", out row.floatWinAndLoose),
        Count("Prediction_OneSide", out row.onSideCorrectFloat),
        Count("Prediction_Wrong", out row.floatWrong),
        Count("Prediction_Total", out row.floatTotalScore, Look.RowChosen)
            .Set<Label>(total => total.Color = Theme.Gold)).Spaced(12);

    static Node Count(string key, out Label value, BoxStyle? look = null) =>
        FixtureLayout.Figure(key, out value, look ?? Look.Row).Flex().FillY();

    /// <summary>
    /// The footer height given to AboveFooter is that of the date plus its bottom margin, so the
    /// scores are centred in what remains and do not overlap the date.
    /// </summary>
    static Node Details(MyPredictionSelectedMatch match) => FixtureLayout.Details(
        FixtureLayout.AboveFooter(Scores(match), FigureHeight + Theme.Margin),
        Date(match.matchDateTextRow).FillX(Theme.Margin).Tall(FigureHeight).Bottom(Theme.Margin));

    /// <summary>
    /// The clock and the real result start at the same height, 160 + 12 = 172, because Show
    /// activates just one of them.
    /// </summary>
    static Node Scores(MyPredictionSelectedMatch match) =>
        FixtureLayout.Clubs(match.homePredictionRow, match.awayPredictionRow,
            Score("Prediction_Yours", out match.MyHomeScoreFloat, out match.MyAwayScoreFloat).Top(),
            Kit.Box("Before", Look.Well, Kit.Column("Waiting", Kit.Icon("clock"), Kit.Caption("Prediction_NoResult")).Spaced(8))
                .Sized(ScoreSize).Top(ScoreSize.Y + 12).As(out match.beforeMatchTextRow),
            Kit.Column("After",
                    Score("Prediction_Result", out match.FinalHomeScoreFloat, out match.FinalAwayScoreFloat),
                    Kit.Title(out match.ScoreFloat).Named("Points").Tinted(Theme.Gold))
                .Top(ScoreSize.Y + 12).As(out match.afterMatchTextRow)).Tall(430);

    static Node Date(MatchDateTextRow row)
    {
        var node = FixtureLayout.Figure("Prediction_KickOff", out row.MatchDateFloat).Named("Date");
        // Figure hands out only its value label, so the caption is found by its node name;
        // renaming it there would break this lookup. It is kept because the caption changes once
        // the match is scored.
        row.MatchDateFix = node.Child("Caption")!.Require<Label>();
        return node;
    }

    /// <summary>
    /// Serves both the predicted and the real score; home comes first, matching the club on the
    /// left.
    /// </summary>
    static Node Score(string key, out Label home, out Label away) => Kit.Box(key, Look.Well,
        Kit.Caption(key).Top(12),
        Kit.Row("Score",
            Kit.Text(out home, 76, bold: true).Named("Home goals"),
            Kit.Title(out _).Set<Label>(colon => colon.Text = ":"),
            Kit.Text(out away, 76, bold: true).Named("Away goals")).Spaced(Theme.Margin).Bottom(4)).Sized(ScoreSize);
}
