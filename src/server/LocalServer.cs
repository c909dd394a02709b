using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Flickdisc.Server;

/// <summary>The backend, the hub and the relay, running inside this process on one database file.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Threads that the pool starts at once, before it begins to add them slowly: room for a burst of writers to wait in.
    /// The relay waits for no writer, and more threads only crowd a busy machine's cores.
    /// </summary>
    const int ReadyThreads = 128;

    /// <summary>The framework's category that opens a logging scope and an activity for each request.</summary>
    const string RequestDiagnostics = "Microsoft.AspNetCore.Hosting.Diagnostics";

    readonly WebApplication app;
    readonly FolderLock folderLock;

    LocalServer(WebApplication app, FolderLock folderLock)
    {
        (this.app, this.folderLock) = (app, folderLock);
        BaseUri = new Uri(app.Urls.First());
    }

    /// <summary>The root address, with the port that was actually bound.</summary>
    public Uri BaseUri { get; }

    public IServiceProvider Services => app.Services;

    public Database Database => Services.GetRequiredService<Database>();

    /// <summary>
    /// Takes the data folder, which no other server may hold meanwhile, opens the database and returns once the server
    /// accepts requests.
    /// </summary>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        FolderLock? folderLock = null;
        WebApplication? app = null;
        try
        {
            folderLock = FolderLock.Take(options.DataFolder);
            app = Build(options);
            await app.StartAsync().ConfigureAwait(false);
            return new LocalServer(app, folderLock);
        }
        catch
        {
            if (app is not null)
                await app.DisposeAsync().ConfigureAwait(false);
            folderLock?.Dispose();
            options.Listener?.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        folderLock.Dispose();
    }

    static WebApplication Build(ServerOptions options)
    {
        // Writes take turns on one connection, and a burst of them holds pool threads while they wait. Without threads
        // to spare, the relay's sockets would wait behind them for the pool to grow.
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, ReadyThreads), completions);

        // Connections stop short of the descriptors, so that a flood of them is refused rather than ending the process.
        var room = options.Limits.Room(DescriptorLimit.Raise());
        var idle = new IdleConnections(room.IdleHttp);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Listener?.Address.ToString() ?? options.Urls);
        if (options.Listener is { } listener)
            builder.Services.Configure<SocketTransportOptions>(sockets => sockets.CreateBoundListenSocket = _ => listener.Socket);
        builder.Services
            .Configure<KestrelServerOptions>(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxConcurrentConnections = room.Http;
                kestrel.Limits.MaxConcurrentUpgradedConnections = room.Relay;
                kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(idle.Admit));
            })
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout)
            .AddSingleton(room)
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddRoutingCore()
            .AddFeatures(options);

        // The framework's own lines quote request addresses, and the hub's address holds the session token.
        builder.Logging.AddFilter("Microsoft", LogLevel.Error);
        options.Logging?.Invoke(builder.Logging);

        // Any level switched on here has every request carry a logging scope and an activity for as long as it lasts, which
        // for a relay socket is a whole match. Nothing comes of this category at the levels logged: a failure to start
        // reaches the caller all the same, and the errors of requests and connections are the web server's own category's.
        builder.Logging.AddFilter(RequestDiagnostics, LogLevel.None);

        var app = builder.Build();
        app.Use(idle.Serve);
        app.Use(Relay.WatchedUpgrade.Middleware(options.Limits));
        app.UseWebSockets();

        var api = new Api(app);
        foreach (var endpoints in app.Services.GetServices<IEndpoints>())
            endpoints.Map(api);
        api.RefuseUnknownRoutes();
        return app;
    }

    /// <summary>Leaves Ctrl+C and the console to whoever started the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
