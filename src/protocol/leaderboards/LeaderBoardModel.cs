namespace Flickdisc.Protocol.Leaderboards;

/// <summary>One entry of the game's list of leaderboards.</summary>
public sealed class LeaderBoardModel
{
    public int Id;
    public string Description = "";
    public string Title = "";
}

/// <summary>The leaderboards that share a key, with the player's points when there are any.</summary>
public sealed class LeaderBoardModelsDetailed
{
    public int? UserPoint;
    public List<LeaderBoardModelDetailed> LeaderBoards = [];
}

/// <summary>A leaderboard with its period (Unix seconds) and its prizes.</summary>
public sealed class LeaderBoardModelDetailed
{
    public int Id;
    public string Description = "";
    public string Title = "";
    public double StartDate;
    public double EndDate;
    public LeaderBoardModelAwardPlan? AwardPlan;

    /// <summary>The current cycle of a repeating leaderboard.</summary>
    public int CycleNumber;
}
