namespace Flickdisc.Protocol.Leaderboards;

/// <summary>One page of the leaderboard that ranks the players of several editions together.</summary>
public sealed class MergedLeaderBoardItemModel
{
    public int MyRank;
    public int MyPoint;
    public List<MergedLeaderBoardRank> LeaderBoardPoints = [];
}

/// <summary>One player's place on the merged leaderboard.</summary>
public sealed class MergedLeaderBoardRank
{
    public int Rank;
    public string UserId = "";
    public int Point;
    public string Nickname = "";
    public string? Avatar;
    public int LeaderBoardId;

    /// <summary>The edition whose database holds the row.</summary>
    public string Project = "";
}
