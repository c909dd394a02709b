namespace Flickdisc.Protocol.Leaderboards;

/// <summary>One page of a leaderboard of players, with the caller's own place.</summary>
public sealed class LeaderBoardItemUserModel
{
    public int MyRank;
    public int MyPoint;
    public List<LeaderBoardUserRank> LeaderBoard = [];
}

/// <summary>One player's place on a leaderboard.</summary>
public sealed class LeaderBoardUserRank
{
    /// <summary>The rank.</summary>
    public int RN;

    public string UserId = "";
    public int Point;
    public string Nickname = "";
    public string? Avatar;
}
