using Flickdisc.Backend;
using Flickdisc.Protocol.Predictions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Competitions.Predictions.Upcoming;

/// <summary>One club of the match that is being predicted, with the dial of its goals.</summary>
public sealed class AheadPredictionRow : PredictionSide
{
    public ChangeUVOffset numberDisk = null!;
}

/// <summary>The selected match, whose score the player dials and submits.</summary>
public sealed class PredictionNewMatch(AheadMatchPredictionManager page)
{
    public readonly AheadPredictionRow homePredictionRow = new();
    public readonly AheadPredictionRow awayPredictionRow = new();

    int currentMatchID;
    long deadLineTime;

    public void Show(PredictionMatchModel match, PredictionRow row)
    {
        (currentMatchID, deadLineTime) = (match.id, match.PredictionDeadline);
        homePredictionRow.Show(row.home);
        awayPredictionRow.Show(row.away);
        homePredictionRow.numberDisk.resetDisk();
        awayPredictionRow.numberDisk.resetDisk();
    }

    public void SubmitNewPrediction()
    {
        if (AheadMatchPredictionManager.PredictionRemainTime(deadLineTime) == 0)
            return;

        var (matchId, home, away) = (currentMatchID, homePredictionRow, awayPredictionRow);
        var (homeScore, awayScore) = (home.numberDisk.Settle(), away.numberDisk.Settle());
        var hold = LoaingPanel.Hold();
        Log.Info($"MatchId:{matchId} - HomeClubId:{home.id} - HomeClubScore:{homeScore} - "
            + $"AwayClubId:{away.id} - AwayClubScore:{awayScore} ");
        NimbraKit.Instance.PredictedSubmit(matchId, home.id, homeScore, away.id, awayScore, sets: null, clubMemberId: null,
            (success, reply, message, status) =>
            {
                hold.Dispose();
                OnSubmitted(matchId, success, reply, Refusals.IsRefusal(status) ? message : null);
            });
    }

    /// <param name="refusal">The server's reason when it turned the prediction down; the list is read again then.</param>
    void OnSubmitted(int matchId, bool success, string? reply, string? refusal)
    {
        var isTestMode = PredictionManager.Instance.offlineModeTest;
        if (!success && refusal is not null && !isTestMode)
        {
            Refusals.Show(refusal);
            page.Reload();
            return;
        }

        if (!success && !isTestMode)
        {
            DialogBoxUI.Show(TranslateHelper.HaveProblem);
            return;
        }

        Log.Info(isTestMode ? "Fake Response" : reply ?? "");

        // The back key closes a box without its callback, so the row must not wait for that.
        page.RemoveMatch(matchId);
        DialogBoxUI.Show(Localization.Get("PredictionSubmit"));
    }
}
