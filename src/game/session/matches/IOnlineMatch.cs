using Flickdisc.Pitch;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Events;

namespace Flickdisc.Session.Matches;

/// <summary>What the online feature offers the others: the search for a match, the match under way and its turn events.</summary>
public interface IOnlineMatch
{
    /// <summary>The player has a match under way, in a room or remembered for a game started again.</summary>
    bool HasUnfinishedMatch { get; }

    /// <summary>The last shot before a rejoin is still to be replayed.</summary>
    bool PrevShootExistOnRejoin { get; }

    /// <summary>The room's state as a rejoin found it.</summary>
    RelayTable RejoinData { get; }

    /// <summary>What is to run once the field of a rejoined match is laid out.</summary>
    List<Action> OnRejoinTasks { get; }

    /// <summary>The clock of a timed match.</summary>
    NetworkTimer GameTimer { get; }

    /// <summary>The two sides' clocks of a tournament match, the local player's first.</summary>
    NetworkTimer[] TorTimers { get; }

    /// <summary>The opponent has sent a sticker or a phrase: its pack, its number and its type.</summary>
    event Action<int, int, ChatTypeEnum>? ChatReceived;

    /// <summary>Answers a friend lookup, with one entry for each id in the order asked.</summary>
    event Action<IReadOnlyList<FriendInfo>>? OnUpdatedRelayFriendList;

    /// <summary>Enters a stadium's match with all the checks of its card, on a card built in this hidden container.</summary>
    void PlayFromCard(Node container, MatchData stadium);

    /// <summary>Enters an event's match with all the checks of its card, on a card built in this hidden container.</summary>
    void PlayFromCard(Node container, EventResponseBase soccerEvent, EventMatchClass match);

    /// <summary>The list of an event's matches, for the event's page.</summary>
    MatchList EventMatches(EventResponseBase soccerEvent);

    void StartMatchMaking(MatchData match, PanelType panel, Action<MatchMakingResultEnum> callback);

    /// <summary>Invites the friend whom the player has chosen to this match.</summary>
    void CreateFriendlyMatch(MatchData match);

    /// <summary>Forgets the last match or search.</summary>
    void ResetCallBacks(bool isInEnd);

    /// <summary>Forfeits the match; the referee's result ends it.</summary>
    void LeaveRoom();

    /// <summary>Loads the main scene afresh.</summary>
    void ReturnToMenu();

    void FinishRejoin();

    void ChangeBotFormation();

    void Tor_PauseClocks();

    /// <summary>Streams the local player's aim, no more often than the relay should carry it.</summary>
    void SendAim(int discIndex, float angle, float scale);

    /// <summary>Sends a sticker or a phrase to the opponent.</summary>
    void SendEmoji(int packId, int id, ChatTypeEnum chatType);

    /// <summary>Sends a flick of the disc with this number.</summary>
    void SendShoot(int id, Vector3 velocity);

    /// <summary>Sends the aim at the disc with this index; a scale of -1 says that the finger was lifted.</summary>
    void SendPlayerMoves(bool selected, float angle, int id, float scale);

    void SendShootResult(bool isGoal, bool isFoul, bool isOwnGoal, bool isTimeOut);

    /// <summary>Sends the bodies' places on this device, in the order of the match's bodies, and the local side.</summary>
    void SendCurrentStatusToServer(IReadOnlyList<Vector3> positions, Side side);

    void SendTurnTimeIsPassed();

    /// <summary>Picks the formation that this side takes at the next re-form.</summary>
    void SendNewFormation(int formationId);

    void SendNewStateRequest();

    void SendMatchSceneLoaded();

    void SendReformCheckAnswer();

    void SendRematchRequest();

    void SendAcceptRematchRequest();
}
