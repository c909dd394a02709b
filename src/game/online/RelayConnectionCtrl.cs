using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Online.Relay;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Online;

/// <summary>Keeps an online player connected to the relay, and gets them back into their room after a drop.</summary>
public sealed class RelayConnectionCtrl : Component, IRelayConnection
{
    public const string GameLobbyName = "gameLobby";

    /// <summary>Only clients that give the same version meet.</summary>
    public const string GameVersion = "v4.0";

    public const int AutoReconnectLimit = 3;

    /// <summary>Attempts since the last successful connection.</summary>
    public int ReconnectCount { get; private set; }

    /// <summary>A drop is to be answered by reconnecting.</summary>
    public bool CheckReconnect { get; private set; }

    public bool Connecting { get; private set; }

    /// <summary>The overlay that this controller holds while it reconnects.</summary>
    LoadingHold? reconnecting;

    static RelayClient Relay => RelayClient.Instance;

    /// <summary>The signed-in player's profile while they play online; only then is there a connection to keep.</summary>
    static UserModel? OnlineProfile =>
        PublicManager.Instance is { IsOnlineUser: true, ProfileData: { } profile } ? profile : null;

    public void Connect()
    {
        if (OnlineProfile is not { } profile)
        {
            Log.Info("User is in offline mode");
            return;
        }

        if (Connecting)
            return;

        (CheckReconnect, Connecting) = (true, true);
        var userId = profile.Id.ToString(CultureInfo.InvariantCulture);
        Relay.Connect(
            RelaySocket.AddressOf(new Uri(Edition.Current.CoreBaseUrl)),
            new RelayFrame.Hello(userId, NimbraKit.Instance.GetAuthToken(), GameVersion, GameLobbyName));
    }

    public void Disconnect()
    {
        LetGo();
        (CheckReconnect, ReconnectCount) = (false, 0);
        NetworkManager.Instance.ResetCallBacks(isInEnd: false);
        Relay.Disconnect();
    }

    protected override void OnWake()
    {
        Relay.JoinedLobby += OnConnected;
        Relay.JoinedRoom += OnConnected;
        Relay.Disconnected += OnDisconnectedFromRelay;
    }

    void OnConnected()
    {
        (ReconnectCount, Connecting) = (0, false);
        LetGo();
    }

    void OnDisconnectedFromRelay()
    {
        Connecting = false;
        StartReconnecting();
    }

    void StartReconnecting()
    {
        Log.Info($"CheckReconnect={CheckReconnect}");
        if (!CheckReconnect)
            return;

        if (ReconnectCount < AutoReconnectLimit)
        {
            if (ReconnectCount++ == 1)
                Hold();
            Reconnect();
            return;
        }

        LetGo();
        Log.Info("Try again message");
        PromptContorller.Instance.ShowNoInternet(retry =>
        {
            if (!retry)
            {
                PublicManager.Instance.InitOfflineMode();
                return;
            }

            Hold();
            Reconnect();
        });
    }

    void Hold()
    {
        if (reconnecting is not { IsHeld: true })
            reconnecting = LoaingPanel.Hold();
    }

    void LetGo()
    {
        reconnecting?.Dispose();
        reconnecting = null;
    }

    void Reconnect()
    {
        // The player may have gone offline or signed out since the drop, and then there is nothing to get back to.
        if (OnlineProfile is null)
        {
            Disconnect();
            return;
        }

        Log.Info(OnlineMatch.IsJoined ? "Reconnect to room" : "Reconnect to lobby");
        if (OnlineMatch.IsJoined)
            Relay.ReconnectAndRejoin();
        else
            Connect();
    }
}
