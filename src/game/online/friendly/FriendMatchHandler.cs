using Flickdisc.Backend;
using Flickdisc.Menu;
using Flickdisc.Online.Relay;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Online.Friendly;

/// <summary>The host of a friendly match: opens a hidden room, sends the challenge and waits for the answer.</summary>
public sealed class FriendMatchHandler(SimpleContorller menu) : Component
{
    /// <summary>The friend who is, or is about to be, challenged.</summary>
    public int CurFriendUserId;

    /// <summary>The room has been asked for, and the challenge is still to be sent.</summary>
    bool CreatingFriendlyRoom;

    /// <summary>The overlay while the room is made and the challenge is sent.</summary>
    LoadingHold? waiting;

    static PublicManager Session => PublicManager.Instance;

    static RelayClient Relay => RelayClient.Instance;

    public static string RoomName(int hostId, int friendId) => FriendlyRoom.Name(hostId, friendId);

    public void CreateFriendlyMatch(MatchData match)
    {
        CreatingFriendlyRoom = true;
        Wait();

        var network = NetworkManager.Instance;
        network.ResetCallBacks(isInEnd: false);
        network.CreatePlayerPeroperties(NetworkManager.NoEvent, match);
        var options = network.CreatePvpRoomOption(NetworkManager.NoEvent, match) with { IsVisible = false };
        options.Properties[RoomKeys.Friendly] = 1;
        if (!Relay.CreateRoom(options, RoomName(Session.ProfileData!.Id, CurFriendUserId)))
            OnCreateFailed();
    }

    /// <summary>Ends the wait for the friend. Once the friend has come, or with no challenge out, it does nothing.</summary>
    public void OnFriendlyMatchCancel(bool rejected)
    {
        if (!menu.FriendTimer.IsShown)
            return;

        menu.FriendTimer.Disable();
        menu.HideMatchMaking();
        if (rejected)
            DialogBoxUI.Show(Localization.Get("FriRejMsg"));
    }

    protected override void OnWake()
    {
        Relay.JoinedRoom += OnJoinedRoom;
        Relay.RequestFailed += OnRequestFailed;
        Relay.Disconnected += OnCreateFailed;
    }

    protected override void OnDestroy()
    {
        Relay.JoinedRoom -= OnJoinedRoom;
        Relay.RequestFailed -= OnRequestFailed;
        Relay.Disconnected -= OnCreateFailed;
    }

    static void LeaveRoom()
    {
        NetworkManager.Instance.ResetCallBacks(isInEnd: false);
        Relay.LeaveRoom();
    }

    void OnRequestFailed(RelayRequest request, string reason)
    {
        if (request == RelayRequest.CreateRoom)
            OnCreateFailed();
    }

    void OnCreateFailed()
    {
        if (CreatingFriendlyRoom)
            StopWaiting();
        CreatingFriendlyRoom = false;
    }

    void OnJoinedRoom()
    {
        if (!CreatingFriendlyRoom)
            return;
        CreatingFriendlyRoom = false;
        SendChallenge();
    }

    void SendChallenge()
    {
        var me = Session.ProfileData!;
        var challenge = new FriendlyMatchData(FriendlyMatchData.Challenge, me.Id, me.Username, Session.matchData.id);
        Wait();
        NimbraKit.Instance.SendFriendlyMatchRequestSignalR(CurFriendUserId, challenge, SendNotificationCallback);
    }

    void SendNotificationCallback(bool success, string? response, string message, int status)
    {
        // A quick friend is in the room before this reply is here, and then there is nothing left to wait for.
        StopWaiting();
        if (IsDestroyed || menu.IsMatchMakingShown)
            return;

        if (success)
        {
            menu.ShowMatchMaking(isFriendlyMatch: true);
            menu.FriendMatchPanel.Close();
            menu.HideFriendsPanel();
        }
        else if (status == ServerCall.Forbidden)
        {
            Log.Info("403 on SendNotificationCallback ignored");
            DialogBoxUI.Show(Localization.Get("FriNoPushMsg"));
            LeaveRoom();
        }
        else
        {
            ServerCall.OfferRetry(message, SendChallenge, giveUp: LeaveRoom);
        }
    }

    void Wait()
    {
        if (waiting is not { IsHeld: true })
            waiting = LoaingPanel.Hold();
    }

    void StopWaiting()
    {
        waiting?.Dispose();
        waiting = null;
    }
}
