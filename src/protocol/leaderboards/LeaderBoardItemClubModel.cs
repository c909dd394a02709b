namespace Flickdisc.Protocol.Leaderboards;

/// <summary>One page of a leaderboard of clubs, with the place of the caller's club.</summary>
public sealed class LeaderBoardItemClubModel
{
    public int MyRank;
    public int MyPoint;
    public List<LeaderBoardClubRank> LeaderBoard = [];
}

/// <summary>One club's place on a leaderboard.</summary>
public sealed class LeaderBoardClubRank
{
    /// <summary>The rank.</summary>
    public int RN;

    public int ClubId;
    public int Point;
    public string Title = "";
    public string ThumbImage = "";
}
