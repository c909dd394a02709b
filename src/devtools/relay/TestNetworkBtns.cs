/*
 * Holds the button handlers of the relay test panel and its life cycle. OnStart sets the player's
 * properties, connects and then subscribes to the relay's events; from then on Update logs
 * readiness each frame. The room buttons and the friend fallback all go through CreateMatchRoom,
 * while the connection toggle keeps its own flag and rewrites the status label and caption. The
 * widget fields must be filled before a handler uses them.
 */
using System.Globalization;
using Flickdisc.Backend.Secrets;
using Flickdisc.Editions;
using Flickdisc.Online.Relay;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Buttons that work the relay client by hand and log what it answers.</summary>
public sealed partial class TestNetworkBtns : Component
{
    const string FriendId = "1148";

    /// <summary>
    /// What the toggle last asked for, not the relay's own state: only OnChangeConnectionClick
    /// changes it.
    /// </summary>
    bool isDisconnect;
    /// <summary>
    /// True once Update has logged a disconnected state; OnDisconnected resets it, so each
    /// disconnection is logged once rather than every frame.
    /// </summary>
    bool PrintCatched;

    public Label LogTxt = null!;
    public Label ToggleCaption = null!;
    public TextInput EventId = null!;

    public static TestNetworkBtns? instance { get => field.Alive(); private set; }

    public RelayClient Relay { get; } = new();

    public void CreateRoomClick() => CreateMatchRoom(matchId: 0, "test");

    public void CreateRoom() => CreateMatchRoom(matchId: 1);

    public void ConnectBtn() => Relay.ReconnectAndRejoin();

    public void RejoinBtn() => Relay.ReconnectAndRejoin();

    public void FindFriendClick() => Relay.FindFriends([FriendId]);

    // Chat travels as events of a room.
    public void Chat() => Log.Info($"{Relay.InRoom}");

    public void OnRematchRequestClick() => Relay.RaiseEvent(TurnEvents.EvRematchRequest);

    public void OnAcceptRematchRequestClick() => Relay.RaiseEvent(TurnEvents.EvSendAcceptRematchRequest);

    public void SendEvent()
    {
        // Empty text, "-1" and "256" all fail to parse as a byte and end in the error; "7" raises
        // event 7.
        if (byte.TryParse(EventId.Value, CultureInfo.InvariantCulture, out var code))
            Relay.RaiseEvent(code);
        else
            Log.Error($"\"{EventId.Value}\" is not an event code from 0 to 255.");
    }

    public void DisconnectBtn()
    {
        Relay.Disconnect();
        Connect();
    }

    public void OnChangeConnectionClick()
    {
        if (isDisconnect)
            Relay.ReconnectAndRejoin();
        else
            Relay.Disconnect();

        // The flag flips after the request, and the texts follow its new value. The first click
        // disconnects, sets it to true, turns the status red and makes the caption name the state
        // that the next click asks for.
        isDisconnect = !isDisconnect;
        (LogTxt.Text, LogTxt.Color, ToggleCaption.Text) =
            isDisconnect ? ("Dicconnected", Theme.Red, "Connected") : ("Connected", Theme.Gold, "Dicconnected");
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        // The least that the referee asks of a player at the door of a room.
        Relay.SetPlayerProperties(new()
        {
            [PlayerKeys.AppVersion] = App.Version,
            [PlayerKeys.Edition] = (int)Market.mymarket._MarketName,
            [PlayerKeys.DeviceId] = DeviceIdentity.Fingerprint,
            [PlayerKeys.Team] = 0,
        });
        Connect();
        Subscribe();
    }

    protected override void Update()
    {
        if (Relay.DetailedState == RelayClient.State.Disconnected && !PrintCatched)
        {
            Log.Info($"Update: State: {Relay.DetailedState} - Time: {Time.Now}");
            PrintCatched = true;
        }

        Log.Info($"Ready: {Relay.IsConnectedAndReady}");
    }

    // The relay opens no room without a match, and admits only those who name the same one.
    void CreateMatchRoom(int matchId, string name = "", bool isVisible = true)
    {
        // The same match id goes to the player and to the room, since the two must agree for the
        // player to be admitted.
        Relay.SetPlayerProperties(new() { [PlayerKeys.MatchId] = matchId });
        var options = new RoomOptions { Properties = { [RoomKeys.Match] = matchId }, IsVisible = isVisible };
        isCreating = Relay.CreateRoom(options, name);
    }

    void Connect()
    {
        // Logged before and after the call, to show whether the state changes at once.
        Log.Info($"{Relay.DetailedState}");
        Relay.ConnectAsTool();
        Log.Info($"{Relay.DetailedState}");
    }
}
