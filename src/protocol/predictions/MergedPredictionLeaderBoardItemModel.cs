namespace Flickdisc.Protocol.Predictions;

/// <summary>One page of a prediction event's ranking, with the caller's own place.</summary>
public sealed class MergedPredictionLeaderBoardItemModel
{
    public MyPosition myPosition = new();
    public List<PredictionLeaderboardModel> LeaderBoardPoints = [];
}

/// <summary>The caller's place in a prediction ranking.</summary>
public sealed class MyPosition
{
    public int myRank;
    public int myPoint;
}

/// <summary>One ranked player of a prediction event.</summary>
public sealed class PredictionLeaderboardModel : PredictionBaseModel
{
    public string NickName = "";
    public string? Phone;
    public object? Provider;
    public int Rank;
    public int Point;
    public int PredictionCount;
    public int FullPointCount;
}
