using Flickdisc.Protocol.Relay;

namespace Flickdisc.Session.Matches;

/// <summary>The relay's lobby and room as the other features see them: who this client is there, and the room's state.</summary>
public interface IRelayRoom
{
    /// <summary>This client's number in the room.</summary>
    int ActorNumber { get; }

    bool InRoom { get; }

    bool IsConnectedAndReady { get; }

    RoomInfo? Room { get; }

    event Action? JoinedLobby;

    event Action<RelayTable>? RoomPropertiesChanged;

    /// <summary>Asks whether these users are online, and in which room.</summary>
    bool FindFriends(IEnumerable<string> userIds);

    bool SetRoomProperties(RelayTable changes);

    /// <summary>Gives the seat up, also one that is only being held for a rejoin.</summary>
    void LeaveRoom();
}
