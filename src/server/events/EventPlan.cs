using Flickdisc.Server.Leaderboards;

namespace Flickdisc.Server.Events;

/// <summary>An event as <c>data/server/events.json</c> describes it, the same in each of its runs.</summary>
public sealed record EventPlan
{
    /// <summary>The prefix of its text keys and picture names.</summary>
    public required string Title { get; init; }

    public required Recurrence Schedule { get; init; }

    public int EntryCoins { get; init; }

    /// <summary>The matches that each day adds to a player's quota; 0 for no limit.</summary>
    public int DailyMatches { get; init; }

    /// <summary>The catalogue teams that can be played for; with only one there is no choice.</summary>
    public required int[] Clubs { get; init; }

    public required MatchPlan[] Matches { get; init; }

    /// <summary>The multiplier of a win, by the wins in a row before it; the last one holds from there on.</summary>
    public required float[] StreakCombo { get; init; }

    /// <summary>A further multiplier by rank, which lets the chasers catch up.</summary>
    public required RankCombo[] RankCombo { get; init; }

    public required RankPrize[] Prizes { get; init; }

    /// <summary>The game's own art that stands in for a card that fails to download.</summary>
    public int DefaultImage { get; init; }

    public bool HasClubChoice => Clubs.Length > 1;

    public float Combo(int streak, int rank) =>
        StreakCombo[Math.Clamp(streak, 0, StreakCombo.Length - 1)]
        * (Array.Find(RankCombo, band => band.Start <= rank && rank <= band.End)?.Combo ?? 1);
}

/// <summary>The multiplier for a range of ranks.</summary>
public sealed record RankCombo(int Start, int End, float Combo);

/// <summary>One of an event's matches.</summary>
public sealed record MatchPlan
{
    public required string Title { get; init; }

    /// <summary>The stake, in coins.</summary>
    public int Fee { get; init; }

    /// <summary>What a win scores before its multipliers.</summary>
    public int Points { get; init; }

    public int GoalsToWin { get; init; }

    /// <summary>The playing time of a timed match; null for one played to <see cref="GoalsToWin"/>.</summary>
    public int? Seconds { get; init; }

    public bool AllowsDraw { get; init; }

    public required string StadiumLand { get; init; }

    public required string StadiumName { get; init; }

    public int Weather { get; init; }
}
