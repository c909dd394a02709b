namespace Flickdisc.Server.Referee;

/// <summary>A side's name, record and strength, under the JSON names by which the other side's client reads them.</summary>
public sealed record PlayerCard
{
    public string UserId { get; init; } = "0";
    public int AvatarId { get; init; }
    public string NickName { get; init; } = "";
    public int WinStreak { get; init; }
    public int WinPercentage => TotalMatches > 0 ? (int)(100L * TotalWining / TotalMatches) : 0;
    public int TotalWining { get; init; }
    public int TournamentWons { get; init; }
    public int TotalMatches { get; init; }
    public int TotalSkillsWon { get; init; }

    /// <summary>The seconds of this side's turns. Never 0: by that a client tells that it has no opponent yet.</summary>
    public required float TurnDuration { get; init; }

    /// <summary>This side plays at home, so the client that is told so takes the away side.</summary>
    public bool IsStarter { get; init; }
    public int SelectedTeamId { get; init; }
    public int AimLevel { get; init; }
    public int TimeLevel { get; init; }
    public int ForceLevel { get; init; }
    public int SelectedFormationId { get; init; }
    public int Level { get; init; }
    public bool IsBot { get; init; }
    public int TotalCoin { get; init; }
    public int FanTeamId { get; init; }
    public bool FriendActive { get; init; }
    public string UserName { get; init; } = "";
    public string MarketAvatar { get; init; } = "";
}
