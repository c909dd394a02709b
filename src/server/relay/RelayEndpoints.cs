using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Referee.Accounting;

namespace Flickdisc.Server.Relay;

/// <summary>The relay's WebSocket: checks who is calling, then hands the connection's frames to its <see cref="Peer"/>.</summary>
sealed class RelayEndpoints(
    LiveSessions sessions,
    MatchDesk desk,
    TimeProvider time,
    IHostApplicationLifetime lifetime,
    ServerOptions options,
    ConnectionRoom room) : IEndpoints
{
    /// <summary>
    /// Ends the socket that a token was registered with. Registered without the caller's context, which a socket's ending
    /// needs nothing of, so that neither the delegate nor the context is kept for each socket.
    /// </summary>
    static readonly Action<object?> Close = socket => ((RelaySocket)socket!).Dispose();

    readonly LobbyRegister lobbies = new(new SeatRegister(), desk, time);
    /// <summary>Sockets that have yet to say who they are may take only a share of the room.</summary>
    readonly Holds greeting = new(room.Greeting);

    readonly AccountConnections accounts = new(options.Limits.ConnectionsPerAccount);

    /// <summary>The lobbies kept now, which the peers' own names must not grow past the peers.</summary>
    internal int Lobbies => lobbies.Count;

    public void Map(Api api)
    {
        ShotDecoder.Prepare();
        api.Raw.Map(RelaySocket.Path, Serve);
    }

    async Task Serve(HttpContext http)
    {
        if (!http.WebSockets.IsWebSocketRequest)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var limits = options.Limits;
        var webSocket = await http.WebSockets.AcceptWebSocketAsync(new WebSocketAcceptContext
        {
            KeepAliveInterval = limits.RelayPing,
            KeepAliveTimeout = limits.RelayPongTimeout,
        });
        using var socket = new RelaySocket(webSocket, RelaySocket.MaxClientFrame, limits.RelaySendTimeout) { ReadsAims = true, ReusesEvents = true };
        using var shutdown = lifetime.ApplicationStopping.UnsafeRegister(Close, socket);
        if (await Greet(socket) is not var (userId, lobby, session))
            return;

        using var live = session;
        using var place = accounts.Hold(userId, socket.Closer);
        using var revocation = session.Revoked.UnsafeRegister(Close, socket);
        var peer = lobbies.Enter(lobby, inside => new Peer(userId, socket, inside));
        try
        {
            peer.OnConnected();
            while (await socket.ReceiveAsync() is { } frame)
                peer.Take(frame);
            await peer.Handled;
        }
        finally
        {
            // Players are not to blame for the server going down, so their matches are dropped unsettled.
            if (lifetime.ApplicationStopping.IsCancellationRequested)
                peer.Room?.Discard();
            peer.OnDisconnected();
        }
    }

    async Task<(int UserId, (string Version, string Name) Lobby, LiveSession Session)?> Greet(RelaySocket socket)
    {
        using var place = greeting.Hold(socket.Closer);
        using var patience = new CancellationTokenSource(options.Limits.RelayHelloTimeout);
        if (await socket.ReceiveAsync(patience.Token) is not RelayFrame.Hello hello)
            return null;
        if (sessions.Open(hello.Token) is not { } session)
            return null;
        if (hello.UserId != FormattableString.Invariant($"{session.UserId}"))
        {
            session.Dispose();
            return null;
        }

        return (session.UserId, (hello.GameVersion, hello.Lobby), session);
    }
}
