using Flickdisc.Protocol.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>What the relay's counts mean for the game, the monitor's own connection left out.</summary>
public readonly record struct RelayUsage(RelayStatistics Counts)
{
    const int MostMatches = 1_000_000;

    public int Users => Counts.Players - 1;
    public int UsersOnMenu => Counts.PlayersOnMaster - 1;

    /// <summary>Each player beyond the first of a room makes it a match.</summary>
    public int RealMatches => Math.Clamp(Counts.PlayersInRooms - Counts.Rooms, 0, MostMatches);

    public int WaitingRooms => Counts.Rooms - RealMatches;
}
