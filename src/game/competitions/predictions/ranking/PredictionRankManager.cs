/*
 * Asks the backend for the leading predictors and turns one reply into both the table and the
 * player's own row. GetPredictionList starts the request, and GetLeaderboardPredictionsCallback
 * ends it with ShowFailed or ShowRows.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Predictions;

namespace Flickdisc.Competitions.Predictions.Ranking;

/// <summary>The event's best predictors, and the player's own place.</summary>
public sealed class PredictionRankManager : BaseLeaderboardPrediction
{
    const int PageSize = 50;

    public LeaderboardPredictionRow myRankPredictionRow = null!;

    /// <summary>
    /// Asks for a single page of 50 from index 0, so a lower place shows up just in
    /// myRankPredictionRow.
    /// </summary>
    public override void GetPredictionList() => NimbraKit.Instance.PredictionLeaderboard(
        index: 0, PageSize, eventID, OnResponse<MergedPredictionLeaderBoardItemModel>(GetLeaderboardPredictionsCallback));

    void GetLeaderboardPredictionsCallback(bool success, MergedPredictionLeaderBoardItemModel? ranking, string _)
    {
        if (!success || ranking is null)
        {
            ShowFailed();
            return;
        }

        foreach (var entry in ranking.LeaderBoardPoints)
        {
            Table.Add(PredictionRankLayout.Row($"Rank {entry.Rank}", Look.Row, out var row));
            row.Fill(entry);
        }

        // Without a loaded profile the nickname passed is empty.
        myRankPredictionRow.FillMyRank(ranking, PublicManager.Instance.ProfileData?.Nickname ?? "");
        ShowRows(ranking.LeaderBoardPoints.Count);
    }
}
