/*
 * Loads the upcoming matches, lists those still open, and runs the countdown of the selected one.
 * GetPredictionList sends two independent requests, one for the count and one for the matches,
 * whose callbacks may come in either order. ShowSelected hands the chosen match to
 * PredictionNewMatch, asks for its most frequent prediction and starts the timer. After a
 * submission PredictionNewMatch calls RemoveMatch, and when a countdown runs out the page reloads.
 * In test mode samples replace the replies.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Predictions;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Competitions.Predictions.Upcoming;

/// <summary>The matches that the player can still predict, and the countdown of the selected one.</summary>
public sealed class AheadMatchPredictionManager : BaseLeaderboardPrediction
{
    public PredictionNewMatch predictionNewMatch = null!;
    public Label aheadMatchTabTitle = null!;
    public Label ReamainingTimeFloat = null!;
    public Label MostPredictionFloat = null!;

    Routine? PredictionTimer;

    /// <summary>
    /// The deadline itself is already too late: with a deadline of 100, a match is open at 99 and
    /// closed at 100.
    /// </summary>
    public static bool CanBePredicted(PredictionMatchModel match, long now) =>
        now < match.PredictionDeadline && !match.isPredicted;

    /// <summary>
    /// Stops at 0 once the deadline has passed: a deadline of 1000 gives 60 at 940 and 0 at 1010.
    /// SubmitNewPrediction relies on that exact 0 to refuse a late score.
    /// </summary>
    public static long PredictionRemainTime(long deadline) => Math.Max(deadline - PublicManager.Instance.NowTime, 0);

    public override void GetPredictionList()
    {
        NimbraKit.Instance.PredictedCount(eventID, (success, count, _, _) => GetPredictionCountCallback(success, count));
        NimbraKit.Instance.GetAllMatchPrediction(
            eventID, OnResponse<List<PredictionMatchModel>>(GetPredictionLeaderboardCallback));
    }

    public override void ClearGrid()
    {
        // A countdown left running would reload the page later on behalf of a row that is gone.
        PredictionTimer?.Stop();
        base.ClearGrid();
    }

    /// <summary>Takes a submitted match off the list. Two clubs may meet twice, so only the id tells which it is.</summary>
    public void RemoveMatch(int matchId)
    {
        // The list may have been reloaded while the submission was under way, and then there is no
        // row to take off.
        if (predictionRows.Find(row => MatchOf(row).id == matchId) is not { } submitted)
            return;

        // Stopped here too, so that the countdown ends even if no other row is left to select.
        PredictionTimer?.Stop();
        DeleteRow(submitted);
        SelectDefaultRow();
    }

    protected override void ShowSelected(PredictionRow row)
    {
        var match = MatchOf(row);
        PredictionTimer?.Stop();
        predictionNewMatch.Show(match, row);
        NimbraKit.Instance.MostPredicted(match.id, (success, results, _, _) =>
        {
            // The reply may come after another row was selected; its result must not appear under
            // that match.
            if (row == selectedRow.Alive())
                ShowMostPredicted(success, results);
        });
        PredictionTimer = StartRoutine(ChangeLeaderBoardTimer(match.PredictionDeadline));
    }

    static PredictionMatchModel MatchOf(PredictionRow row) => (PredictionMatchModel)row.BaseRowItems;

    // The count and the list fail together, and one notice tells of both.
    static void ShowConnectionLost(DialogBoxButton buttons) => Question.Ask("ConnectionLost", buttons, _ => { });

    void GetPredictionCountCallback(bool success, PredictionCountModel? count)
    {
        // A success without a count is treated as a failure.
        if ((IsTestMode ? PredictionSamples.Count : success ? count : null) is { } known)
        {
            aheadMatchTabTitle.Text = $"{known.TotalPredicted}";
            return;
        }

        StopLoading();
        ShowConnectionLost(DialogBoxButton.OkCancel);
    }

    void GetPredictionLeaderboardCallback(bool success, List<PredictionMatchModel>? matches, string message)
    {
        if (IsTestMode)
            (success, matches) = (true, PredictionSamples.Matches);

        if (!success || matches is null)
        {
            ShowFailed();
            if (success)
                ShowConnectionLost(DialogBoxButton.Yes);
            else
                ShowError(message);
            return;
        }

        // The reply can hold matches that are closed or already predicted, so they are filtered by
        // the current time.
        foreach (var match in matches.Where(match => CanBePredicted(match, PublicManager.Instance.NowTime)))
            AddRow().Fill(match);
        SelectDefaultRow();
    }

    void ShowMostPredicted(bool success, List<MostPredictionModel>? results)
    {
        if (!success && !IsTestMode)
        {
            ShowConnectionLost(DialogBoxButton.OkCancel);
            return;
        }

        // The first result is taken as the most frequent one; an empty or missing list gives a
        // dash.
        var most = IsTestMode ? Rng.Pick(PredictionSamples.MostPredicted) : results?.FirstOrDefault();
        MostPredictionFloat.Text = most is null ? "-" : $"{most.HomeClubScore} - {most.AwayClubScore}";
    }

    /// <summary>
    /// Each pass waits as long as BeautifulDiff asks for, and the remaining time is worked out anew
    /// from the clock, so waits that run long don't add up to an error.
    /// </summary>
    IEnumerable<Wait> ChangeLeaderBoardTimer(long deadline)
    {
        while (PredictionRemainTime(deadline) is > 0 and var remaining)
        {
            ReamainingTimeFloat.Text = DateTimeUtility.BeautifulDiff(remaining, out var EventRefreshSecound, extended: true);
            yield return Wait.Seconds(EventRefreshSecound);
        }

        // Reading the list again lets CanBePredicted drop the match whose time ran out.
        Reload();
    }
}
