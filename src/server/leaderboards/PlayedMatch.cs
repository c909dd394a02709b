namespace Flickdisc.Server.Leaderboards;

/// <summary>How a match came about; the numbers are the game's match types, which mission conditions quote.</summary>
public enum MatchMode
{
    OneByOne = 1,
    Friendly = 3,
    Event = 4,
}

/// <summary>One player's side of a finished match, as events and missions score it.</summary>
public sealed record PlayedMatch(int UserId, MatchMode Mode, int MatchId)
{
    public int? EventId { get; init; }

    public bool Won { get; init; }

    public bool Drew { get; init; }

    /// <summary>The player left before the end, and so scores nothing.</summary>
    public bool Forfeited { get; init; }

    public int GoalsFor { get; init; }

    public int GoalsAgainst { get; init; }

    public int TeamId { get; init; }

    public int? CoachId { get; init; }
}
