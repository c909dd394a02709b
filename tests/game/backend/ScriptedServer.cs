/*
 * Runs a bare Kestrel server on the local machine, records each request and passes it to Answer,
 * which a test may replace at any time. The constructor returns once the server listens, so
 * Address can be used straight away.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Flickdisc.Tests.Backend;

/// <summary>An HTTP server that answers as a test tells it to, and remembers what it was asked.</summary>
sealed class ScriptedServer : IDisposable
{
    public const string Success = """{"status":200,"data":"done","message":"fine"}""";

    readonly WebApplication app;

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free one, so servers of several tests do not collide; the
        // real port is known only after the start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(async http =>
        {
            // Recorded before the answer, so a request that hangs is counted too. The headers are
            // copied, as the context must not be used after the request ends.
            Requests.Enqueue((http.Request.Path, http.Request.Headers.ToDictionary(each => each.Key, each => $"{each.Value}")));
            await Answer(http);
        });
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
    }

    public Uri Address => new(app.Urls.First());

    public RequestDelegate Answer { get; set; } = http => http.Response.WriteAsync(Success);

    public ConcurrentQueue<(string Path, Dictionary<string, string> Headers)> Requests { get; } = [];

    /// <summary>Never answers.</summary>
    public static Task Hang(HttpContext http) => Task.Delay(Timeout.Infinite, http.RequestAborted);

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
