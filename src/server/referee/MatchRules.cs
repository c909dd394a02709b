using Flickdisc.Protocol.Relay;

namespace Flickdisc.Server.Referee;

/// <summary>How a match is won.</summary>
public sealed record MatchRules
{
    public int GoalsToWin { get; init; } = 2;

    /// <summary>The playing time of a timed match; null for one played to <see cref="GoalsToWin"/>.</summary>
    public TimeSpan? Duration { get; init; }

    /// <summary>A tie at full time stands, instead of going to golden goal.</summary>
    public bool AllowsDraw { get; init; }

    public bool AllowsRematch { get; init; } = true;

    public TimeSpan SeatHold { get; init; } = TimeSpan.FromMilliseconds(RoomOptions.MaxPlayerTtl);
}
