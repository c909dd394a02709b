using Flickdisc.Backend;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Matches;
using static Flickdisc.Protocol.Relay.RelayFrame;

namespace Flickdisc.Online.Relay;

/// <summary>The game's end of the relay: its connection, lobby and room. Every event is raised on the main thread.</summary>
public sealed partial class RelayClient : Component, IRelayRoom
{
    /// <summary>One attempt knocks this long, so that three of them span most of the time that a seat is held.</summary>
    const float AttemptSeconds = 5;
    const float KnockInterval = 0.5f;

    /// <summary>How far the connection has come.</summary>
    public enum State { Disconnected, Connecting, Rejoining, Ready }

    State state;
    RelayConnection? connection;
    Uri? address;
    Hello? login;

    public event Action? JoinedLobby;

    /// <summary>Also raised when an attempt to connect has failed, and by <see cref="Disconnect"/>.</summary>
    public event Action? Disconnected;

    /// <summary>The player's client; a developer tool has one of its own, which the game's online flow does not hear.</summary>
    public static RelayClient Instance { get; internal set; } = null!;

    public State DetailedState => state;
    public bool IsConnectedAndReady => state == State.Ready;

    public bool InsideLobby => IsConnectedAndReady && Room is null;

    public string UserId => login?.UserId ?? "";

    /// <summary>Connects and joins the lobby; a connection that is already signed in this way is kept.</summary>
    public void Connect(Uri relayAddress, Hello hello)
    {
        if (IsConnectedAndReady && (address, login) == (relayAddress, hello))
        {
            JoinedLobby?.Invoke();
            return;
        }

        (address, login) = (relayAddress, hello);
        Open(State.Connecting);
    }

    /// <summary>Connects as before and asks for the seat in the last room, or else joins the lobby.</summary>
    public void ReconnectAndRejoin()
    {
        if (login is not null)
            Open(State.Rejoining);
    }

    public void Disconnect()
    {
        if (state == State.Disconnected)
            return;

        Close();
        Disconnected?.Invoke();
    }

    protected override void LateUpdate() => connection?.Beat();

    protected override void OnDestroy() => Close();

    void Open(State opening)
    {
        Close();
        state = opening;
        StartRoutine(Attempt(address!, login!));
    }

    void Close()
    {
        StopAllRoutines();
        connection?.Dispose();
        (state, connection, Room, Rooms) = (State.Disconnected, null, null, []);
    }

    IEnumerable<Wait> Attempt(Uri relayAddress, Hello hello)
    {
        for (var giveUpAt = Time.UnscaledNow + AttemptSeconds; Time.UnscaledNow < giveUpAt;)
        {
            var opening = RelaySocket.TryConnectAsync(relayAddress, NetworkLink.Http);
            yield return Wait.For(opening);
            if (opening.Result is { } socket)
            {
                connection = new RelayConnection(socket, Receive, Disconnect);
                connection.Send(hello);
                connection.Send(new PlayerProperties(playerProperties));
                if (state == State.Rejoining || seatToGiveUp.Length > 0)
                {
                    state = State.Rejoining;
                    connection.Send(new Rejoin(lastRoomName.Length > 0 ? lastRoomName : seatToGiveUp));
                }
                yield break;
            }

            yield return Wait.UnscaledSeconds(KnockInterval);
        }

        // The next attempt may start from this call, and it stops the running routines.
        Invoke(Disconnect, 0);
    }

    void Receive(RelayFrame frame)
    {
        switch (frame)
        {
            case LobbyJoined when state != State.Rejoining: EnterLobby(); break;
            case LobbyUpdate update: (Rooms, Statistics) = (update.Rooms, update.Statistics); break;
            case RoomJoined joined: EnterRoom(joined); break;
            case Refused refused: OnRefused(refused); break;
            case FriendList list: FriendListUpdated?.Invoke(list.Friends); break;
            case RoomProperties(var changes) when Room is not null:
                Room.Properties.Merge(changes);
                RoomPropertiesChanged?.Invoke(changes);
                break;

            // What a room sent before it heard of the player's leaving is of no more interest. A kick can come at its door.
            case Event received when Room is not null || received.Code == TurnEvents.EvKickOffOrder:
                EventReceived?.Invoke(received.Code, received.Content, received.Sender);
                break;
        }
    }

    void EnterLobby()
    {
        (state, Room) = (State.Ready, null);
        JoinedLobby?.Invoke();
    }

    /// <summary>Nothing is kept for later: after a rejoin the referee says what has to be sent again.</summary>
    bool Send(RelayFrame frame)
    {
        if (IsConnectedAndReady)
            connection!.Send(frame);
        return IsConnectedAndReady;
    }
}
