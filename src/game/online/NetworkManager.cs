using Flickdisc.Online.Relay;
using Flickdisc.Pitch;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Online;

/// <summary>The online match as this client sees it: finds the room, and carries out what the referee's events mean.</summary>
public sealed partial class NetworkManager : Component, IOnlineMatch
{
    /// <summary>The least seconds between two aim events.</summary>
    public const float SendMoveOffset = 0.1f;

    public NetworkTimer GameTimer { get; } = new();

    /// <summary>The shots that were replayed in this match.</summary>
    public readonly HashSet<int> ShootedIds = [];

    float nextAimAt;

    public NetworkManager() => Instance = this;

    /// <summary>Answers a friend lookup, with one entry for each id in the order asked.</summary>
    public event Action<IReadOnlyList<FriendInfo>>? OnUpdatedRelayFriendList;

    public static NetworkManager Instance { get; private set; } = null!;

    public static OpponentDataClass OpponentInfo { get; private set; } = new();

    /// <summary>The online match whose field is on screen, if there is one.</summary>
    internal static IMatchAtHand? OpenMatch =>
        HasOpponent && MatchAtHand.Current is { IsActiveAndEnabled: true } match ? match : null;

    static bool HasOpponent => OpponentInfo.TurnDuration != 0;

    static bool OpponentIsHome => Session.MySide == Side.AwayTeam;

    static RelayClient Relay => RelayClient.Instance;

    static PublicManager Session => PublicManager.Instance;

    /// <summary>The relay client, its connection, the manager and their clocks, to be kept for the whole run.</summary>
    public static Node Build()
    {
        var (manager, connection) = (new NetworkManager(), new RelayConnectionCtrl());
        (OnlineMatch.Relay, OnlineMatch.Connection) = (manager, connection);
        OnlineMatch.Room = RelayClient.Instance = new RelayClient();
        NetworkTimer.Instance = new NetworkTimer { NearTime = IMatchAtHand.timeNearEnd };

        // The manager hears of a drop first, so that what it remembers goes out with the reconnect.
        return new Node("Online")
            .With(RelayClient.Instance, manager, connection, NetworkTimer.Instance, manager.GameTimer)
            .With(manager.TorTimers);
    }

    /// <summary>Streams the local player's aim, no more often than <see cref="SendMoveOffset"/> allows.</summary>
    public void SendAim(int discIndex, float angle, float scale)
    {
        if (Time.Now < nextAimAt)
            return;

        nextAimAt = Time.Now + SendMoveOffset;
        NetworkTurnManager.SendPlayerMoves(selected: true, angle, discIndex, scale);
    }

    /// <summary>Forgets the last match or search.</summary>
    public void ResetCallBacks(bool isInEnd)
    {
        ForgetMatch();
        RememberedRoom.Forget();
        if (isInEnd)
            AudioManager.instance.onStopMatchMakeSound();
    }

    protected override void OnWake()
    {
        ForgetMatch();
        Relay.JoinedRoom += OnJoinedRoom;
        Relay.JoinedLobby += OnJoinedLobby;
        Relay.Disconnected += OnPlayerDisconnected;
        Relay.EventReceived += (code, content, _) => NetworkTurnManager.OnEvent(this, code, content);
        Relay.RequestFailed += OnRequestFailed;
        Relay.SeatGivenUp += () => Session.RefreshBalances([.. PlayerProgress.FetchedAfterMatch(Session.Parameters2)]);
        Relay.FriendListUpdated += friends => OnUpdatedRelayFriendList?.Invoke(friends);
    }

    /// <summary>Back in the lobby after a result, the room and the chance of a rematch are gone.</summary>
    void OnJoinedLobby()
    {
        if (!OnlineMatch.IsJoined && OpenMatch is { IsGameOverShown: true } match)
            match.RematchUnaviable();
        ResumeUnfinishedMatch();
    }

    void ForgetMatch()
    {
        (OnlineMatch.IsJoined, OnlineMatch.PlayerTurn, OnlineMatch.GameFinished) = (false, false, false);
        (OnlineMatch.Rematch, OnlineMatch.Isbot) = (false, false);
        (OnlineLeaving, OnRejoining, PrevShootExistOnRejoin, turnsSeen, IsResuming) = (false, false, false, 0, false);
        OpponentInfo = new();
        ForgetStartingAfresh();
        OnRejoinTasks.Clear();
        ShootedIds.Clear();
        NetworkTimer.Instance.StopTimer();
        GameTimer.StopTimer();
    }

    void OnJoinedRoom()
    {
        Log.Info($"Joined the room {Relay.Room?.Name}");
        if (IsResuming)
            OnResumedRoom();
        if (OnlineMatch.IsJoined)
            OnRejoinedRoom();
        OnlineMatch.IsJoined = true;
    }

    void OnRequestFailed(RelayRequest request, string reason)
    {
        Log.Info($"{request} failed: {reason}");
        if (request == RelayRequest.JoinRandom && !OnlineMatch.IsJoined)
            CreateNewMatchRoom();
        else if (request == RelayRequest.Rejoin && OnlineMatch.IsJoined)
            OnRejoinFailed();
    }
}
