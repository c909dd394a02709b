using System.Collections.Concurrent;

namespace Flickdisc.Server.Relay;

/// <summary>The one room that each player sits in, so that the same coins are never staked in two matches.</summary>
sealed class SeatRegister
{
    readonly ConcurrentDictionary<int, Room> rooms = [];

    public Room? RoomOf(int userId) => rooms.GetValueOrDefault(userId);

    public bool TryTake(int userId, Room room) => rooms.TryAdd(userId, room);

    public void Release(int userId, Room room) => rooms.TryRemove(KeyValuePair.Create(userId, room));
}
