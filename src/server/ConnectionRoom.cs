namespace Flickdisc.Server;

/// <summary>
/// The room for connections: HTTP ones, of which idle ones may fill only a share, and relay sockets, of which only a share
/// may still be waiting to say who they are. Either share leaves the rest to the connections that play.
/// </summary>
internal sealed record ConnectionRoom(int Http, int IdleHttp, int Relay, int Greeting);
