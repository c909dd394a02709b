namespace Flickdisc.Protocol.Leaderboards;

/// <summary>The prizes of a leaderboard.</summary>
public sealed class LeaderBoardModelAwardPlan
{
    public int Id;
    public string Title = "";
    public List<LeaderBoardModelAwardPlanRule> Rules = [];
}

/// <summary>A condition and the prizes for meeting it.</summary>
public sealed class LeaderBoardModelAwardPlanRule
{
    public int Id;

    /// <summary>A comparison with "&gt;=" or "&gt;" whose last operand is the threshold.</summary>
    public string MatchQuery = "";

    public List<LeaderBoardModelAwardPlanRuleValue> Values = [];
    public int Priority;
}

/// <summary>One prize: a currency, by its <c>SourceType</c> number, and an amount.</summary>
public sealed class LeaderBoardModelAwardPlanRuleValue
{
    public int Id;
    public int SourceId;
    public string ValueQuery = "";
}
