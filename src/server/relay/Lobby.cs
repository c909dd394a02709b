using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee.Accounting;

namespace Flickdisc.Server.Relay;

/// <summary>
/// One game version's connections and rooms. Rooms call in under their own lock, so it never calls one. It tells its
/// register when its last connection and its last room are gone.
/// </summary>
sealed class Lobby(SeatRegister seats, MatchDesk desk, TimeProvider time, Action emptied)
{
    const int MaxListedRooms = 100;

    readonly Lock gate = new();
    readonly Dictionary<string, int> connectionsByUser = [];
    readonly Dictionary<string, Room> rooms = [];

    /// <summary>The visible rooms that wait for a player, oldest first.</summary>
    readonly List<Room> open = [];

    int connections;
    int playersInRooms;
    byte[]? update;

    public SeatRegister Seats => seats;

    public void Add(Peer peer) => Change(() =>
    {
        connections++;
        connectionsByUser[peer.UserIdText] = connectionsByUser.GetValueOrDefault(peer.UserIdText) + 1;
    });

    public void Remove(Peer peer)
    {
        Change(() =>
        {
            connections--;
            if (--connectionsByUser[peer.UserIdText] == 0)
                connectionsByUser.Remove(peer.UserIdText);
        });
        TellIfEmpty();
    }

    public void CountPlayersInRooms(int change) => Change(() => playersInRooms += change);

    public void SetOpen(Room room, bool isOpen) => Change(() =>
    {
        open.Remove(room);
        if (isOpen && room.IsVisible)
            open.Add(room);
    });

    public void Close(Room room)
    {
        Change(() =>
        {
            open.Remove(room);
            rooms.Remove(room.Name);
        });
        TellIfEmpty();
    }

    /// <summary>No connection is in it and no room of it stands.</summary>
    public bool IsEmpty
    {
        get
        {
            lock (gate)
                return connections == 0 && rooms.Count == 0;
        }
    }

    public Room? Find(string name)
    {
        lock (gate)
            return rooms.GetValueOrDefault(name);
    }

    /// <summary>Takes the oldest open room that passes the filter off the list, so that other searchers pass it by.</summary>
    public Room? Claim(Predicate<RelayTable> filter, Peer peer)
    {
        lock (gate)
        {
            if (open.Find(room => filter(room.Listing.Properties) && room != seats.RoomOf(peer.UserId)) is not { } claimed)
                return null;

            SetOpen(claimed, false);
            return claimed;
        }
    }

    /// <summary>An open room that passes the filter, or else a new one; null when its name is taken.</summary>
    public Room? ClaimOrOpen(Predicate<RelayTable>? filter, Peer peer, string name, RoomOptions options)
    {
        lock (gate)
        {
            if (filter is not null && Claim(filter, peer) is { } claimed)
                return claimed;

            var room = new Room(name.Length > 0 ? name : Guid.NewGuid().ToString("N"), options, this, desk, time);
            if (!rooms.TryAdd(room.Name, room))
                return null;

            SetOpen(room, true);
            return room;
        }
    }

    public FriendInfo[] Locate(string[] userIds)
    {
        lock (gate)
        {
            return Array.ConvertAll(userIds, id => connectionsByUser.ContainsKey(id)
                ? new FriendInfo(id, IsOnline: true, seats.RoomOf(int.Parse(id))?.Name ?? "")
                : new FriendInfo(id, IsOnline: false, ""));
        }
    }

    /// <summary>The encoded room list and figures: one array for all who ask, until something changes.</summary>
    public byte[] Update()
    {
        lock (gate)
        {
            return update ??= FrameCodec.Encode(new RelayFrame.LobbyUpdate(
                [.. open.Take(MaxListedRooms).Select(room => room.Listing)],
                new RelayStatistics(connections, playersInRooms, rooms.Count)));
        }
    }

    // Outside the lock, which the register takes after its own.
    void TellIfEmpty()
    {
        if (IsEmpty)
            emptied();
    }

    void Change(Action change)
    {
        lock (gate)
        {
            change();
            update = null;
        }
    }
}
