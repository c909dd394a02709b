/*
 * Starts the search for an opponent and describes the room to open when none is found.
 * StartMatchMaking publishes the player's properties, resets the callbacks and sets
 * MatchMakingType before it asks the relay for a room. That type feeds Sought, which chooses
 * between the event filter and the plain match filter, and later between the two kinds of room.
 */
using Flickdisc.Backend.Secrets;
using Flickdisc.Online.Matches;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Session.Teams;

namespace Flickdisc.Online;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Stands in for an event id when the session has no current event.
    /// </summary>
    public const int NoEvent = -1;

    /// <summary>The one-by-one matches have the ids below this.</summary>
    const uint StadiumCount = 8;

    public MatchMakingTypeEnum MatchMakingType { get; private set; }

    /// <summary>Looks for a room, and opens one when none fits. The callback only says whether the search has begun.</summary>
    public void StartMatchMaking(MatchData match, PanelType panel, Action<MatchMakingResultEnum> callback)
    {
        if (!Relay.IsConnectedAndReady)
        {
            // Nothing has been changed at this point, so the caller may simply try again once
            // connected.
            callback(MatchMakingResultEnum.NotConnect);
            return;
        }

        Log.Info("Start Matchmaking");
        CreatePlayerPeroperties(Session.CurrentEvent?.Id ?? NoEvent, match);
        ResetCallBacks(isInEnd: false);
        // Has to be set before the filter is built, since Sought reads it. A panel other than the
        // two named counts as a tournament.
        MatchMakingType = panel switch
        {
            PanelType.specialEvent => MatchMakingTypeEnum.Event,
            PanelType.OneByOne => MatchMakingTypeEnum.Pvp,
            _ => MatchMakingTypeEnum.Tournument,
        };
        Relay.JoinRandomRoom(
            Sought is var (current, eventMatch) ? EventFilter(current, eventMatch) : LobbyFilters.GetPvpSqlLobbyFilter(match.id));
        callback(MatchMakingResultEnum.Success);
    }

    /// <summary>Tells the relay who plays with what; done before every search, so that a changed team counts.</summary>
    public void CreatePlayerPeroperties(int eventId, MatchData match)
    {
        var player = Session.Parameters2;
        Relay.SetPlayerProperties(new RelayTable
        {
            [PlayerKeys.Nickname] = Session.ProfileData?.Nickname ?? "",
            [PlayerKeys.UserName] = Session.ProfileData?.Username ?? "",
            [PlayerKeys.Edition] = (int)Edition.Current._MarketName,
            [PlayerKeys.IsGuest] = LoginState.IsGuest,
            [PlayerKeys.AppVersion] = App.Version,
            [PlayerKeys.DeviceId] = DeviceIdentity.Fingerprint,
            [PlayerKeys.Formation] = player.SelectedFormation.LocalValue,
            [PlayerKeys.Team] = player.SelectedTeam.LocalValue,
            [PlayerKeys.Avatar] = player.AvatarId.LocalValue,
            [PlayerKeys.EventId] = eventId,
            [PlayerKeys.MatchId] = match.id,
            [PlayerKeys.BotClub] = TeamsList.GetBotClubId(match.id, useC2: true),
            [PlayerKeys.IsBotActive] = match.isBotActive,
            [PlayerKeys.TimeLeft] = 0,
        });
    }

    public RoomOptions CreatePvpRoomOption(int eventId, MatchData match)
    {
        // Without an event the type becomes Pvp, even if the search began as a tournament; Sought
        // is then null and the plain room below is used.
        if (eventId == NoEvent)
            MatchMakingType = MatchMakingTypeEnum.Pvp;

        if (Sought is var (current, eventMatch))
            return EventRoom(current, eventMatch);
        // The cast covers both bounds in one comparison: ids 0 to 7 get the goal-count plugin,
        // while -1 turns into 4294967295 and, like 8, gets an empty plugin name.
        return new RoomOptions
        {
            Properties = { [RoomKeys.Match] = match.id },
            LobbyProperties = [RoomKeys.Match],
            Plugin = (uint)match.id < StadiumCount ? RoomOptions.GoalCountPlugin : "",
        };
    }

    /// <summary>
    /// Takes event and match from the session, not from the arguments of StartMatchMaking, so the
    /// session must still hold the match that was searched for.
    /// </summary>
    void CreateNewMatchRoom() => Relay.CreateRoom(CreatePvpRoomOption(Session.CurrentEvent?.Id ?? NoEvent, Session.matchData));
}
