/*
 * Serves the player hub over HTTP. Map puts each step behind a session check; negotiate only hands
 * out a connection id, while connect, reconnect and poll all end in Listen. Listen joins the
 * request to its HubListener in PlayerHub, where pushed events queue up, and lets Stream or Poll
 * drain that queue into the response. Each Attach has to be matched by a Detach, since a listener
 * whose reader count stays above zero is not dropped.
 */
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.Hub;

/// <summary>The server's half of the classic SignalR protocol, over server-sent events or long polling.</summary>
sealed class HubEndpoints(LiveSessions sessions, PlayerHub hub, IHostApplicationLifetime lifetime, ServerOptions options)
    : IEndpoints
{
    const string Path = "/hub/signalr";
    const string Initialized = """{"C":"0","S":1,"M":[]}""";

    // These pace a socket against the client library's own timers, so they run on real time.
    static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(20);
    /// <summary>
    /// How long a listener without a reader still collects events after a poll, so that pushes
    /// between two polls are not lost.
    /// </summary>
    static readonly TimeSpan PollGap = TimeSpan.FromSeconds(10);

    /// <summary>A stream or a poll holds its connection for a long while, so that an account may hold only a few.</summary>
    readonly AccountConnections accounts = new(options.Limits.ConnectionsPerAccount);

    public void Map(Api api)
    {
        Route("negotiate", (http, _) => Negotiate(http));
        Route("connect", (http, session) => Listen(http, session, isNew: true));
        Route("reconnect", (http, session) => Listen(http, session, isNew: false));
        Route("poll", (http, session) => Listen(http, session, isNew: false));
        Route("start", (http, _) => http.Response.WriteJson(new { Response = "started" }));
        Route("ping", (http, _) => http.Response.WriteJson(new { Response = "pong" }));
        Route("abort", Abort);

        // The session is disposed only once the handler's task ends, so a stream keeps it open for
        // its whole life.
        void Route(string step, Func<HttpContext, LiveSession, Task> handler) => api.Raw.Map($"{Path}/{step}", async http =>
        {
            using var session = sessions.Open(http.Request.Query["SecretKey"]);
            if (session is null)
                await Results.Unauthorized().ExecuteAsync(http);
            else
                await handler(http, session);
        });
    }

    /// <summary>
    /// Registers nothing with the hub: the listener is made when the id first reaches Attach. The
    /// keep-alive timeout comes to 60 seconds, three of the 20-second waits after which a quiet
    /// stream sends something.
    /// </summary>
    static Task Negotiate(HttpContext http)
    {
        var id = Guid.NewGuid().ToString();
        return http.Response.WriteJson(new
        {
            Url = Path,
            ConnectionId = id,
            ConnectionToken = id,
            ProtocolVersion = "1.5",
            TryWebSockets = false,
            KeepAliveTimeout = 3 * KeepAlive.TotalSeconds,
            DisconnectTimeout = 120,
            ConnectionTimeout = 110,
            TransportConnectTimeout = 20,
            LongPollDelay = 0,
        });
    }

    async Task Listen(HttpContext http, LiveSession session, bool isNew)
    {
        // Cut by the account's newer connections; not disposed, so that a late cut finds it whole.
        var cut = new CancellationTokenSource();
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(
            http.RequestAborted, lifetime.ApplicationStopping, session.Revoked, cut.Token);
        var isStream = http.Request.Query["transport"] == "serverSentEvents";
        using var place = accounts.Hold(session.UserId, () => _ = cut.CancelAsync());
        var listener = hub.Attach(session.UserId, ConnectionId(http));
        try
        {
            if (isStream)
                await Stream(http.Response, listener, isNew, ending.Token);
            else
                await Poll(http.Response, listener, isNew, ending.Token);
        }
        finally
        {
            // A finished poll leaves its listener 10 seconds for the next one. A stream, or a
            // request that was cut, leaves none, so the listener goes at the next lookup unless
            // another request still reads from it.
            hub.Detach(listener, isStream || ending.IsCancellationRequested ? TimeSpan.Zero : PollGap);
        }
    }

    static async Task Stream(HttpResponse response, HubListener listener, bool isNew, CancellationToken ending)
    {
        response.ContentType = "text/event-stream";
        response.Headers.CacheControl = "no-cache";
        await Send("initialized");
        if (isNew)
            await Send(Initialized);

        while (!ending.IsCancellationRequested && !listener.IsClosed)
        {
            var events = await listener.Receive(KeepAlive, ending);
            // An empty object after 20 quiet seconds keeps the connection alive.
            await Send(events.Count == 0 ? "{}" : Batch(events));
        }

        // Events taken off the queue exist nowhere else, so the ending token does not cancel their
        // write.
        Task Send(string data) => response.WriteAsync($"data: {data}\n\n", CancellationToken.None);
    }

    static async Task Poll(HttpResponse response, HubListener listener, bool isNew, CancellationToken ending)
    {
        response.ContentType = "application/json";
        // A new connection is answered at once and leaves waiting events for the next poll; any
        // other poll waits up to 20 seconds and may return an empty batch.
        await response.WriteAsync(isNew ? Initialized : Batch(await listener.Receive(KeepAlive, ending)), CancellationToken.None);
    }

    Task Abort(HttpContext http, LiveSession session)
    {
        // The closed connection is remembered, so that a poll which was already on its way ends at once.
        var listener = hub.Attach(session.UserId, ConnectionId(http));
        // Completing the queue wakes a waiting Receive, and IsClosed then ends a stream's loop.
        listener.Close();
        hub.Detach(listener, PollGap);
        return Task.CompletedTask;
    }

    static string ConnectionId(HttpContext http) => http.Request.Query["connectionToken"].ToString();

    /// <summary>
    /// The events are already JSON, so they are joined as they stand.
    /// </summary>
    static string Batch(List<string> events) => $$"""{"C":"0","M":[{{string.Join(',', events)}}]}""";
}
