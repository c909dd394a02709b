using Flickdisc.Server.Referee.Accounting;

namespace Flickdisc.Server.Relay;

/// <summary>
/// The lobbies that peers are in, by the game version and lobby name that each sends. A peer may send any name, so a lobby
/// is kept only while a peer is in it or a room of it stands, and the names kept are never more than the peers.
/// </summary>
sealed class LobbyRegister(SeatRegister seats, MatchDesk desk, TimeProvider time)
{
    readonly Lock gate = new();
    readonly Dictionary<(string Version, string Name), Lobby> lobbies = [];

    /// <summary>The lobbies kept now.</summary>
    public int Count
    {
        get
        {
            lock (gate)
                return lobbies.Count;
        }
    }

    /// <summary>
    /// Makes the peer and counts it into its lobby, opened for it when there is none. Both under the register's lock, so
    /// that a lobby emptied meanwhile is not dropped as the peer enters it.
    /// </summary>
    public Peer Enter((string Version, string Name) key, Func<Lobby, Peer> peerIn)
    {
        lock (gate)
        {
            if (!lobbies.TryGetValue(key, out var lobby))
            {
                Lobby? opened = null;
                lobbies[key] = lobby = opened = new Lobby(seats, desk, time, () => Forget(key, opened!));
            }

            var peer = peerIn(lobby);
            lobby.Add(peer);
            return peer;
        }
    }

    void Forget((string Version, string Name) key, Lobby lobby)
    {
        lock (gate)
        {
            if (lobby.IsEmpty && lobbies.GetValueOrDefault(key) == lobby)
                lobbies.Remove(key);
        }
    }
}
