namespace Flickdisc.Session.Editions;

/// <summary>The ids of one event's leaderboard in each of the four edition titles.</summary>
public sealed record MergedUserLeaderBoardId
{
    public int trelVantorId;
    public int leagueVantorId;
    public int brastowId;
    public int leagueVantorZebId;
}
