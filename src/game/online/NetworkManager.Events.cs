/*
 * Adds the event rules to matchmaking: which rooms a search accepts, what a newly opened room
 * announces, and how two equal sides are told apart. Sought decides whether these rules apply, and
 * it depends on MatchMakingType, the current event and the session's match. The filter and the
 * room use the same keys, so a change to one must be carried over to the other.
 */
using Flickdisc.Match;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Events;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Session.Teams;

namespace Flickdisc.Online;

// Matchmaking for the matches of an event.
public sealed partial class NetworkManager
{
    /// <summary>The event and the match of it that the search is for; none in any other search.</summary>
    (EventResponseBase Event, EventMatchClass Match)? Sought =>
        MatchMakingType == MatchMakingTypeEnum.Event
        && Session.CurrentEvent is { } current && current.FindMatch(Session.matchData.id) is { } match
            ? (current, match)
            : null;

    /// <summary>
    /// The own club is avoided only when the match asks for it; without a stored ban list an empty
    /// one is used, which adds no condition.
    /// </summary>
    static string EventFilter(EventResponseBase soccerEvent, EventMatchClass match) => LobbyFilters.GetEventSqlLobbyFilter(
        match.extra.C0Ids,
        match.extra.UseC2 ? soccerEvent.MyClubId : null,
        Session.Parameters2.BanOpponents.LocalValue.FirstOrDefault()?.Value ?? [],
        Session.NowTime);

    static RoomOptions EventRoom(EventResponseBase soccerEvent, EventMatchClass match) => new()
    {
        Properties =
        {
            [RoomKeys.Match] = match.GetMatchC0(),
            [RoomKeys.Club] = soccerEvent.MyClubId,
            [RoomKeys.EventId] = soccerEvent.Id,
            [RoomKeys.Creator] = Relay.UserId,
        },
        LobbyProperties = [RoomKeys.Match, RoomKeys.Club, RoomKeys.EventId, RoomKeys.Creator],
        Plugin = match.IsTimeBase ? RoomOptions.TimePlugin : RoomOptions.GoalCountPlugin,
    };

    /// <summary>A nation has no second kit, so an opponent under the player's own flag is shown under another.</summary>
    void TellSidesApart(OpponentDataClass opponent)
    {
        // Outside an event search the opponent is left as it is.
        if (Sought is not var (current, match))
            return;
        // Club events compare fan clubs, others the selected teams. Only a shared national side is
        // replaced; two players with the same ordinary club both keep it.
        if (current.extra.haveClub)
        {
            if (opponent.FanTeamId == current.MyClubId && IsNation(current.FindClub(current.MyClubId)?.extra.puckId))
                opponent.FanTeamId = TeamsList.GetBotClubId(match.Id, useC2: false);
        }
        else if (opponent.SelectedTeamId == Session.Parameters2.SelectedTeam.LocalValue && IsNation(opponent.SelectedTeamId))
        {
            opponent.SelectedTeamId = TeamsList.RandomLeagueTeam(LeagueType.National, opponent.SelectedTeamId);
        }

        // A null team, as from a club that was not found, does not count as a nation.
        static bool IsNation(int? team) => team is { } id && TeamsList.IsInLeague(LeagueType.National, id);
    }
}
