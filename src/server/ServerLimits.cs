using Flickdisc.Protocol.Relay;

namespace Flickdisc.Server;

/// <summary>How many connections the server holds at once, and how soon it lets go of one that takes without giving.</summary>
public sealed record ServerLimits
{
    /// <summary>
    /// Descriptors kept from connections for the runtime's own files, the database and the log, and for starting threads:
    /// the runtime takes one to start a thread, and ends the process as out of memory when none is left.
    /// </summary>
    public const int SpareDescriptors = 512;

    /// <summary>Connections at once where the system sets no limit on descriptors, as on Windows.</summary>
    const int UnlimitedConnections = 16 * 1024;

    /// <summary>More would cost more memory than descriptors.</summary>
    const int MostConnections = 64 * 1024;

    const int FewestConnections = 64;

    /// <summary>HTTP and relay connections together; by default what the descriptor limit leaves.</summary>
    public int? Connections { get; init; }

    /// <summary>
    /// Relay sockets, and apart from them hub streams, that one account may hold at once; a newer one ends the oldest.
    /// </summary>
    public int ConnectionsPerAccount { get; init; } = 3;

    /// <summary>How long a relay socket may wait to say who it is.</summary>
    public TimeSpan RelayHelloTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How often the relay pings each socket.</summary>
    public TimeSpan RelayPing { get; init; } = RelaySocket.KeepAliveInterval;

    /// <summary>How long a relay socket may go without answering a ping, whatever else it sends.</summary>
    public TimeSpan RelayPongTimeout { get; init; } = RelaySocket.KeepAliveTimeout;

    /// <summary>How long one frame may take to leave for a relay socket.</summary>
    public TimeSpan RelaySendTimeout { get; init; } = RelaySocket.SendTimeout;

    /// <summary>Half of the connections are for HTTP, where idle ones may take half of the room.</summary>
    internal ConnectionRoom Room(long? descriptors)
    {
        var connections = Connections ?? (int)Math.Clamp(
            (descriptors ?? UnlimitedConnections + SpareDescriptors) - SpareDescriptors, FewestConnections, MostConnections);
        var http = connections / 2;
        var relay = connections - http;
        return new ConnectionRoom(http, Math.Max(1, http / 2), relay, Math.Max(1, relay / 4));
    }
}
