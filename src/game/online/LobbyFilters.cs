using Flickdisc.Protocol.Relay;
using static System.FormattableString;

namespace Flickdisc.Online;

/// <summary>Writes the filters by which the relay picks a room.</summary>
public static class LobbyFilters
{
    public static string GetPvpSqlLobbyFilter(int matchId) => Invariant($"{RoomKeys.Match} = {matchId}");

    /// <summary>Rooms with one of the tags, unless the avoided club or a banned opponent opened them.</summary>
    public static string GetEventSqlLobbyFilter(
        IEnumerable<string> tags, int? avoidedClub, IEnumerable<BanOpponentClass> bans, long now) =>
        AddGameTypeQuery(RoomKeys.Match, tags)
        + (avoidedClub is null ? "" : Invariant($" AND {RoomKeys.Club} != {avoidedClub}"))
        + GetBanOpponents(bans, now);

    static string AddGameTypeQuery(string key, IEnumerable<string> tags) =>
        $" ({string.Join(" OR ", tags.Select(tag => $"{key}={Quoted(tag)}"))}) ";

    static string GetBanOpponents(IEnumerable<BanOpponentClass> bans, long now) =>
        string.Join(',', bans.Where(ban => ban.TimeStamp > now).Select(ban => Quoted(ban.UserId))) is { Length: > 0 } banned
            ? $" AND {RoomKeys.Creator} NOT IN ({banned})"
            : "";

    static string Quoted(string? text) => $"'{text?.Replace("'", "''")}'";
}
