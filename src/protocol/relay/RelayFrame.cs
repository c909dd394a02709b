namespace Flickdisc.Protocol.Relay;

/// <summary>One WebSocket message between a client and the relay.</summary>
public abstract record RelayFrame
{
    /// <summary>A client's first frame. Only clients that name the same version and lobby meet.</summary>
    public sealed record Hello(string UserId, string Token, string GameVersion, string Lobby) : RelayFrame
    {
        /// <summary>Leaves the token out, should a hello ever be logged.</summary>
        public override string ToString() => $"Hello from {UserId}";
    }

    /// <summary>The heartbeat. The relay echoes it after everything that earlier frames caused.</summary>
    public sealed record Ping : RelayFrame;

    public sealed record JoinRandom(string Filter) : RelayFrame;

    /// <summary>Creates a room; the relay names it when <paramref name="Name"/> is empty.</summary>
    public sealed record CreateRoom(string Name, RoomOptions Options) : RelayFrame;

    public sealed record JoinRoom(string Name) : RelayFrame;

    /// <summary>Takes back the seat that a room holds after a dropped connection.</summary>
    public sealed record Rejoin(string Name) : RelayFrame;

    public sealed record Leave : RelayFrame;

    public sealed record FindFriends(string[] UserIds) : RelayFrame;

    /// <summary>A turn event, either way. The relay sets the sender: an actor, or 0 for the referee.</summary>
    /// <remarks>A socket that reuses its events fills the same one with each that it reads.</remarks>
    public sealed record Event(byte Code, object? Content = null, int Sender = 0) : RelayFrame
    {
        public byte Code { get; internal set; } = Code;

        public object? Content { get; internal set; } = Content;

        public int Sender { get; internal set; } = Sender;
    }

    /// <summary>Changed properties of the sender. Only the referee reads them; no other player ever sees them.</summary>
    public sealed record PlayerProperties(RelayTable Changes) : RelayFrame;

    /// <summary>Changed properties of the room, either way.</summary>
    public sealed record RoomProperties(RelayTable Changes) : RelayFrame;

    /// <summary>The client is in the lobby: after its hello, and whenever it is out of a room again.</summary>
    public sealed record LobbyJoined : RelayFrame;

    /// <summary>The open rooms and the relay's figures, sent with the heartbeat when they have changed.</summary>
    public sealed record LobbyUpdate(RoomInfo[] Rooms, RelayStatistics Statistics) : RelayFrame;

    public sealed record RoomJoined(RoomInfo Room, int Actor) : RelayFrame;

    public sealed record Refused(RelayRequest Request, string Reason) : RelayFrame;

    /// <summary>The answer to <see cref="FindFriends"/>, in the order asked.</summary>
    public sealed record FriendList(FriendInfo[] Friends) : RelayFrame;
}

/// <summary>The requests that the relay can refuse.</summary>
public enum RelayRequest { JoinRandom, CreateRoom, JoinRoom, Rejoin }

/// <summary>A room as clients see it; the lobby's list shows only the properties named at its creation.</summary>
public sealed record RoomInfo(string Name, RelayTable Properties);

/// <summary>Where a friend is right now; <paramref name="Room"/> is empty outside a room.</summary>
public sealed record FriendInfo(string UserId, bool IsOnline, string Room)
{
    public bool IsInRoom => Room.Length > 0;
}

/// <summary>How busy the relay is.</summary>
public sealed record RelayStatistics(int Players, int PlayersInRooms, int Rooms)
{
    public int PlayersOnMaster => Players - PlayersInRooms;
}
