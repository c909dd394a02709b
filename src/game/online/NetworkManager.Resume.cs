using System.Globalization;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Online;

// A game that was ended in mid-match, and started again, takes its seat back as a reconnect would.
public sealed partial class NetworkManager
{
    /// <summary>The seat being asked for is that of a match which this run has not seen.</summary>
    public static bool IsResuming { get; private set; }

    /// <summary>The relay has been told that this game knows nothing of the match yet.</summary>
    static bool isStartedAfresh;

    /// <summary>A match holds the player, or will once its seat has been asked for again: the menu keeps still meanwhile.</summary>
    public static bool HasUnfinishedMatch => OnlineMatch.IsJoined || RememberedRoom.Name is not null;

    /// <summary>The room holds a match that has begun, so a game started again should come back to it.</summary>
    static void RememberRoom()
    {
        if (!HasOpponent)
            return;

        RememberedRoom.Keep(Relay.Room?.Name);
        ForgetStartingAfresh();
    }

    /// <summary>The match is known again, or is gone, so a later drop is an ordinary one.</summary>
    static void ForgetStartingAfresh()
    {
        if (isStartedAfresh)
            Relay.SetPlayerProperties(new RelayTable { [PlayerKeys.StartedAfresh] = isStartedAfresh = false });
    }

    /// <summary>Once in the lobby, the seat of an unfinished match is asked for before anything else.</summary>
    void ResumeUnfinishedMatch()
    {
        if (OnlineMatch.IsJoined || RememberedRoom.Name is not { } room || !Session.IsOnlineUser)
            return;

        // Until the room tells what the match is played for, a result looked up without it must not need its price.
        Log.Info($"Asking for the seat in {room} again");
        Session.matchData.economy ??= new Economy(EconomyType.Free, price: 0);
        (OnlineMatch.IsJoined, IsResuming) = (true, true);
        Relay.SetPlayerProperties(new RelayTable { [PlayerKeys.StartedAfresh] = isStartedAfresh = true });
        Relay.RejoinRoom(room);
    }

    /// <summary>The match ended while the game was away: the menu tells how and why, once the balances have been read again.</summary>
    void TellResultInMenu(MatchResult result)
    {
        var reason = result.EndReasonKey;
        var messageKey = result.WinnerActor switch
        {
            IMatchAtHand.CanceledActor => reason is null ? "YouAndOppennetDisconnected" : "MatchCanceled",
            IMatchAtHand.DrawActor => "MatchDraw",
            var winner when winner == Relay.ActorNumber => "Win the match",
            _ => "lose",
        };
        ResetCallBacks(isInEnd: true);
        Relay.LeaveRoom();
        var hold = LoaingPanel.Hold();
        Session.GetPlayerDataAfterMatch(getCoin: true, getMedal: true, getVideoAds: true, getfriendRequest: false, _ =>
        {
            hold.Dispose();
            DialogBoxUI.Show(MatchEndMessage.WithReason(messageKey, reason), DialogBoxButton.Ok, _ => ReturnToMenu());
        });
    }

    /// <summary>The referee names the match again; what it is played for follows from the room.</summary>
    void OnResumedRoom()
    {
        IsResuming = false;
        if (Relay.Room?.Properties is not { } properties)
            return;

        if (properties.Int(RoomKeys.Match) is { } stadiumId
            && Session.OneMatcheData.Find(match => match.id == stadiumId) is { } stadium)
        {
            Session.matchType = properties.ContainsKey(RoomKeys.Friendly) ? MatchType.FriendlyMatch : MatchType.OneByOne;
            Session.matchData = stadium;
        }
        else if (properties.Text(RoomKeys.Match) is [_, .. var digits]
            && int.TryParse(digits, CultureInfo.InvariantCulture, out var matchId)
            && Session.eventManager.events.Find(soccerEvent => soccerEvent.Id == properties.Int(RoomKeys.EventId)) is { } soccerEvent
            && soccerEvent.FindMatch(matchId) is { } eventMatch)
        {
            (Session.matchType, Session.CurrentEvent, Session.matchData) = (MatchType.Event, soccerEvent, eventMatch.ToMatchData());
            MatchMakingType = MatchMakingTypeEnum.Event;
        }
    }
}
