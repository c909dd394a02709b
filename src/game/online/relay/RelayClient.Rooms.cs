using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.RelayFrame;

namespace Flickdisc.Online.Relay;

// Requests return false when there is no connection to send them on.
public sealed partial class RelayClient
{
    readonly RelayTable playerProperties = [];
    string lastRoomName = "";

    /// <summary>A room that the player left while there was no connection to say so; the next connection says it.</summary>
    string seatToGiveUp = "";

    /// <summary>A room was created, joined or rejoined.</summary>
    public event Action? JoinedRoom;

    /// <summary>A search, creation, join or rejoin was refused, with the relay's reason.</summary>
    public event Action<RelayRequest, string>? RequestFailed;

    /// <summary>An event's code, content and sending actor, which is 0 for the referee.</summary>
    public event Action<byte, object?, int>? EventReceived;

    /// <summary>The changed properties, also when this client changed them.</summary>
    public event Action<RelayTable>? RoomPropertiesChanged;

    public event Action<IReadOnlyList<FriendInfo>>? FriendListUpdated;

    /// <summary>A seat that was held for the player after they left has been given up, and its match settled without them.</summary>
    public event Action? SeatGivenUp;

    public RoomInfo? Room { get; private set; }

    public bool InRoom => Room is not null;

    /// <summary>The local player's number in the present or last room.</summary>
    public int ActorNumber { get; private set; }

    /// <summary>The lobby's rooms that wait for a player.</summary>
    public IReadOnlyList<RoomInfo> Rooms { get; private set; } = [];

    public RelayStatistics Statistics { get; private set; } = new(0, 0, 0);

    public bool JoinRandomRoom(string filter) => Send(new JoinRandom(filter));

    public bool CreateRoom(RoomOptions options, string name = "") => Send(new CreateRoom(name, options));

    public bool JoinRoom(string name) => Send(new JoinRoom(name));

    /// <summary>Asks for the seat in a room that an earlier run of the game sat in, as a reconnect asks for the last one.</summary>
    public void RejoinRoom(string name)
    {
        lastRoomName = name;
        ReconnectAndRejoin();
    }

    /// <summary>
    /// Gives the seat up, also one that is only being held for a rejoin. Without a connection the relay would hold it, and
    /// settle its match, long after the player has seen what they had; so the next connection gives it up.
    /// </summary>
    public void LeaveRoom()
    {
        if (InRoom)
            Send(new Leave());
        else if (lastRoomName.Length > 0)
            seatToGiveUp = lastRoomName;
        (Room, lastRoomName) = (null, "");
    }

    public bool RaiseEvent(byte code, object? content = null) => InRoom && Send(new Event(code, content));

    /// <summary>The properties are kept, and sent again with every new connection.</summary>
    public void SetPlayerProperties(RelayTable changes)
    {
        playerProperties.Merge(changes);
        connection?.Send(new PlayerProperties(changes));
    }

    public bool SetRoomProperties(RelayTable changes) => InRoom && Send(new RoomProperties(changes));

    public bool FindFriends(IEnumerable<string> userIds) => Send(new FindFriends([.. userIds]));

    void EnterRoom(RoomJoined joined)
    {
        // The player gave the seat up while the rejoin was on its way, or without a connection.
        if (state == State.Rejoining && joined.Room.Name != lastRoomName)
        {
            state = State.Connecting;
            connection!.Send(new Leave());
            OnSeatGivenUp();
            return;
        }

        (state, Room, ActorNumber, lastRoomName) = (State.Ready, joined.Room, joined.Actor, joined.Room.Name);
        JoinedRoom?.Invoke();
    }

    void OnRefused(Refused refused)
    {
        // A seat that was no longer held has had its match settled already.
        var wasGivingUp = refused.Request == RelayRequest.Rejoin && lastRoomName.Length == 0 && seatToGiveUp.Length > 0;
        if (wasGivingUp)
            OnSeatGivenUp();
        else
            RequestFailed?.Invoke(refused.Request, refused.Reason);
        if (refused.Request == RelayRequest.Rejoin)
            EnterLobby();
    }

    void OnSeatGivenUp()
    {
        seatToGiveUp = "";
        SeatGivenUp?.Invoke();
    }
}
