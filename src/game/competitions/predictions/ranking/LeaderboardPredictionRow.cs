using Flickdisc.Competitions.Leaderboards;
using Flickdisc.Protocol.Predictions;

namespace Flickdisc.Competitions.Predictions.Ranking;

/// <summary>One player of a prediction ranking; the first three wear a medal in place of their number.</summary>
public sealed class LeaderboardPredictionRow
{
    public Label ranklable = null!;
    public Label NickNameLable = null!;
    public Label predictionCountLable = null!;
    public Label scoreLable = null!;
    public Sprite AvatarSprite = null!;

    public void Fill(PredictionLeaderboardModel entry) => Show(entry.Rank, entry.NickName, entry.PredictionCount, entry.Point);

    /// <summary>Shows the player's own place. How often they predicted is known only if they are among the listed.</summary>
    public void FillMyRank(MergedPredictionLeaderBoardItemModel ranking, string nickname)
    {
        var (rank, points) = (ranking.myPosition.myRank, ranking.myPosition.myPoint);
        var listed = ranking.LeaderBoardPoints
            .Find(entry => (entry.Rank, entry.Point, entry.NickName) == (rank, points, nickname));
        Show(rank, nickname, listed?.PredictionCount, points);
    }

    void Show(int rank, string nickname, int? predictionCount, int points)
    {
        RankMark.Show(rank, ranklable, AvatarSprite);
        NickNameLable.Text = nickname;
        predictionCountLable.Text = predictionCount is { } count ? $"{count}" : RankMark.None;
        scoreLable.Text = $"{points}";
    }
}
