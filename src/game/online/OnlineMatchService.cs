/*
 * Forwards what other features ask of an online match: session, room and rejoin matters to
 * NetworkManager, turn messages such as shots and results to the static methods of
 * NetworkTurnManager, and friendly matches to the menu's friend tab. It holds no state of its own.
 * Starting a match from a known stadium or event goes through a freshly built MatchRow, so it
 * takes the same Play path as a press on a card's button.
 */
using Flickdisc.Competitions.Events;
using Flickdisc.Match;
using Flickdisc.Menu;
using Flickdisc.Online.Matches;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Matches;
using Flickdisc.Social.Chat;

namespace Flickdisc.Online;

/// <summary>Offers the other features, through the session, the search for a match, the match under way and its turns.</summary>
public sealed class OnlineMatchService : IOnlineMatch
{
    public bool HasUnfinishedMatch => NetworkManager.HasUnfinishedMatch;

    public bool PrevShootExistOnRejoin => Manager.PrevShootExistOnRejoin;

    public RelayTable RejoinData => Manager.RejoinData;

    public List<Action> OnRejoinTasks => Manager.OnRejoinTasks;

    public NetworkTimer GameTimer => Manager.GameTimer;

    public NetworkTimer[] TorTimers => Manager.TorTimers;

    /// <summary>
    /// Looked up again on each use, so nothing here keeps an older manager; the members that go
    /// through it need an instance to exist.
    /// </summary>
    static NetworkManager Manager => NetworkManager.Instance;

    public event Action<int, int, ChatTypeEnum>? ChatReceived
    {
        add => Manager.ChatReceived += value;
        // Tolerates a missing manager, so a listener that unsubscribes late, after the manager is
        // gone, does not throw.
        remove => NetworkManager.Instance?.ChatReceived -= value;
    }

    public event Action<IReadOnlyList<FriendInfo>> OnUpdatedRelayFriendList
    {
        add => Manager.OnUpdatedRelayFriendList += value;
        remove => Manager.OnUpdatedRelayFriendList -= value;
    }

    public Node Build(out IRelayConnection connection)
    {
        // One controller goes both to the caller and into NetworkManager.Build, so the two act on
        // the same connection state.
        var relayConnection = new RelayConnectionCtrl();
        connection = relayConnection;
        return NetworkManager.Build(relayConnection);
    }

    public void PlayFromCard(Node container, MatchData stadium)
    {
        var row = NewRow(container, MatchType.OneByOne);
        // The player's level is not compared here, unlike in MatchController.AddStadiums, so the
        // caller decides whether this stadium may be played.
        row.SetData(stadium, locked: false, stadium.requiredLevel);
        row.Play();
    }

    public void PlayFromCard(Node container, EventResponseBase soccerEvent, EventMatchClass match)
    {
        var row = NewRow(container, MatchType.Event);
        row.SetData(soccerEvent, match);
        row.Play();
    }

    public MatchList EventMatches(EventResponseBase soccerEvent)
    {
        var list = new MatchController(MatchType.Event) { Event = soccerEvent };
        // The grid is assigned when the shelf callback runs, not here; the list must not be
        // enabled before that, because OnEnable adds its rows to the grid.
        return new(list.OnBackClicked, () => Kit.Shelf("Matches", out list.StadiumsGrid), [list, list.MatchReqListener]);
    }

    public void StartMatchMaking(MatchData match, PanelType panel, Action<MatchMakingResultEnum> callback) =>
        Manager.StartMatchMaking(match, panel, callback);

    /// <summary>
    /// The opponent is not a parameter: the room name and the challenge take it from the friend
    /// tab's CurFriendUserId, which must be set first.
    /// </summary>
    public void CreateFriendlyMatch(MatchData match) => SimpleContorller.Instance.FriendTab.CreateFriendlyMatch(match);

    public void ResetCallBacks(bool isInEnd) => Manager.ResetCallBacks(isInEnd);

    public void LeaveRoom() => Manager.LeaveRoom();

    public void ReturnToMenu() => NetworkManager.ReturnToMenu();

    public void FinishRejoin() => Manager.FinishRejoin();

    public void ChangeBotFormation() => NetworkManager.ChangeBotFormation();

    public void Tor_PauseClocks() => Manager.Tor_PauseClocks();

    public void SendAim(int discIndex, float angle, float scale) => Manager.SendAim(discIndex, angle, scale);

    public void SendEmoji(int packId, int id, ChatTypeEnum chatType) => NetworkTurnManager.SendEmoji(packId, id, chatType);

    public void SendShoot(int id, Vector3 velocity) => NetworkTurnManager.SendShoot(id, velocity);

    public void SendPlayerMoves(bool selected, float angle, int id, float scale) =>
        NetworkTurnManager.SendPlayerMoves(selected, angle, id, scale);

    public void SendShootResult(bool isGoal, bool isFoul, bool isOwnGoal, bool isTimeOut) =>
        NetworkTurnManager.SendShootResult(isGoal, isFoul, isOwnGoal, isTimeOut);

    public void SendCurrentStatusToServer(IReadOnlyList<Vector3> positions, Side side) =>
        NetworkTurnManager.SendCurrentStatusToServer(positions, side);

    public void SendTurnTimeIsPassed() => NetworkTurnManager.SendTurnTimeIsPassed();

    public void SendNewFormation(int formationId) => NetworkTurnManager.SendNewFormation(formationId);

    public void SendNewStateRequest() => NetworkTurnManager.SendNewStateRequest();

    public void SendMatchSceneLoaded() => NetworkTurnManager.SendMatchSceneLoaded();

    public void SendReformCheckAnswer() => NetworkTurnManager.SendReformCheckAnswer();

    public void SendRematchRequest() => NetworkTurnManager.SendRematchRequest();

    public void SendAcceptRematchRequest() => NetworkTurnManager.SendAcceptRematchRequest();

    static MatchRow NewRow(Node container, MatchType type)
    {
        // Clears the container first, so repeated starts do not pile up cards in it.
        container.DestroyChildren();
        container.Add(MatchListLayout.Card(out var row));
        row.MatchType = type;
        return row;
    }
}
