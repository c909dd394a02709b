/*
 * Works the shared relay client from on-screen controls and logs its state. On start it sets the
 * player's properties, connects and subscribes; the room and friend buttons then call the relay
 * directly, while the rematch buttons go through the match that NetworkManager holds open.
 * Destroying the component also disconnects RelayClient.Instance for its other users.
 */
using System.Globalization;
using Flickdisc.Backend.Secrets;
using Flickdisc.Editions;
using Flickdisc.Match;
using Flickdisc.Online;
using Flickdisc.Online.Relay;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Buttons that work the relay client by hand and log what it answers.</summary>
public sealed partial class TestNetworkBtns : Component
{
    const string FriendId = "1148";
    /// <summary>
    /// Goes into both the room's match property and the player's match id, so the two agree in a
    /// room made by CreateRoom.
    /// </summary>
    const int TestMatchId = 1;

    bool isDisconnect;
    /// <summary>
    /// Keeps Update from logging the disconnected state again on each following frame.
    /// </summary>
    bool PrintCatched;

    public Label LogTxt = null!;
    public Label ToggleCaption = null!;
    public TextInput EventId = null!;

    public static TestNetworkBtns? instance { get => field.Alive(); private set; }

    static RelayClient Relay => RelayClient.Instance;

    public static void CreateRoomClick() => Relay.CreateRoom(new RoomOptions(), "test");

    public static void CreateRoom() => Relay.CreateRoom(new RoomOptions { Properties = { [RoomKeys.Match] = TestMatchId } });

    public static void ConnectBtn() => Relay.ReconnectAndRejoin();

    public static void RejoinBtn() => Relay.ReconnectAndRejoin();

    public static void FindFriendClick() => Relay.FindFriends([FriendId]);

    // Chat travels as events of a room.
    public static void Chat() => Log.Info($"{Relay.InRoom}");

    public static void OnRematchRequestClick() => InMatch(match => match.RematchOnClick());

    public static void OnAcceptRematchRequestClick() => InMatch(match => match.RematchAcceptedOnClick());

    public void SendEvent()
    {
        // Spaces around the number are accepted: " 7 " raises event 7, while an empty box, "-1" or
        // "256" only logs the error.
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
        // The flag follows the clicks, not the relay's state. It starts false, so the first click
        // disconnects and the second rejoins; the caption names the state that another click leads
        // to.
        if (isDisconnect)
            NetworkManager.Instance.RejoinBtn();
        else
            NetworkManager.Instance.DisconnectBtn();

        isDisconnect = !isDisconnect;
        (LogTxt.Text, LogTxt.Color, ToggleCaption.Text) =
            isDisconnect ? ("Dicconnected", Theme.Red, "Connected") : ("Connected", Theme.Gold, "Dicconnected");
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        // The least that the referee asks of a player at the door of the test room.
        Relay.SetPlayerProperties(new()
        {
            [PlayerKeys.AppVersion] = App.Version,
            [PlayerKeys.Edition] = (int)Market.mymarket._MarketName,
            [PlayerKeys.DeviceId] = DeviceIdentity.Fingerprint,
            [PlayerKeys.Team] = 0,
            [PlayerKeys.MatchId] = TestMatchId,
        });
        // Comes after the properties, so that they are already set when the connection is begun.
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

    protected override void OnDestroy()
    {
        Unsubscribe();
        Relay.Disconnect();
    }

    static void InMatch(Action<PlayersController> act)
    {
        if (NetworkManager.OpenMatch is { } match)
            act(match);
        else
            Log.Warning("No match is open.");
    }

    void Connect()
    {
        // Logging the state on both sides shows what the call had changed by the time it returned.
        Log.Info($"{Relay.DetailedState}");
        DeveloperRelay.Connect(this);
        Log.Info($"{Relay.DetailedState}");
    }
}
