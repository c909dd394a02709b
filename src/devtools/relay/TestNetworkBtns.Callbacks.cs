/*
 * Answers the relay's events, mostly by logging them. The friend path runs through several: an
 * updated friend list leads to JoinFriend, which tries to join a room, and a refusal makes
 * OnRequestFailed create that room instead. The fields isCreating and friendRoom carry the state
 * between these callbacks and are cleared by a join or a refusal.
 */
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Devtools.Relay;

public sealed partial class TestNetworkBtns
{
    /// <summary>
    /// Holds what CreateRoom returned, so that OnJoinedRoom can tell a room made here from one
    /// merely joined.
    /// </summary>
    bool isCreating;

    /// <summary>The room to create should there be none of that name to join.</summary>
    string? friendRoom;

    void Subscribe()
    {
        Relay.EventReceived += OnEvent;
        Relay.JoinedLobby += OnConnectedToMaster;
        Relay.Disconnected += OnDisconnected;
        Relay.JoinedRoom += OnJoinedRoom;
        Relay.RequestFailed += OnRequestFailed;
        Relay.FriendListUpdated += OnUpdatedFriendList;
    }

    static void OnEvent(byte code, object? content, int sender) => Log.Info($"{code} | {sender}");

    void OnConnectedToMaster() => Log.Info($"OnConnectedToMaster: {Relay.UserId}");

    void OnDisconnected()
    {
        Log.Info($"State: {Relay.DetailedState} - Ready: {Relay.IsConnectedAndReady} - Time: {Time.Now}");
        // Lets Update log the next disconnected state it sees.
        PrintCatched = false;
    }

    void OnJoinedRoom()
    {
        if (isCreating)
            Log.Info("Room created");
        Log.Info("Joined");
        (isCreating, friendRoom) = (false, null);
    }

    void OnRequestFailed(RelayRequest request, string reason)
    {
        // Cleared before the fallback below, because CreateMatchRoom sets it again.
        isCreating = false;
        if (request == RelayRequest.JoinRoom && friendRoom is { } name)
            CreateMatchRoom(matchId: 0, name, isVisible: false);
        else
            Log.Info($"{request} refused: {reason}");
        // Dropped after any refusal, so one friend attempt falls back to creating at most once.
        friendRoom = null;
    }

    void OnUpdatedFriendList(IReadOnlyList<FriendInfo> friends)
    {
        Log.Info("Online friends:");
        foreach (var friend in friends)
            Log.Info($"{friend} {friend.IsOnline}");
        // Only the first friend counts: an empty list, or an offline friend ahead of an online
        // one, joins nobody.
        if (friends is [{ IsOnline: true, IsInRoom: false } first, ..])
            JoinFriend(first);
    }

    void JoinFriend(FriendInfo friend)
    {
        var name = $"{Relay.UserId}{friend.UserId}{Rng.Range(0, 100)}";
        Log.Info($"Friend room name: {name}");
        if (Relay.InRoom)
        {
            Log.Info("You joined room before");
            return;
        }

        // Set before the request, so that its refusal finds the name to create.
        friendRoom = name;
        Log.Info(Relay.JoinRoom(name) ? "Success friend matchMaking" : "Failed friend matchMaking");
    }
}
