using System.Diagnostics;
using System.Text;
using Flickdisc.Server;
using Flickdisc.Server.Sqlite;

namespace Flickdisc.Bench.Backend;

/// <summary>A server on loopback with a database of its own, and the plain HTTP client that loads it.</summary>
sealed class BenchServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-bench-");
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public BenchServer()
    {
        Server = LocalServer.StartAsync(new ServerOptions { DataFolder = folder.FullName }).GetAwaiter().GetResult();
        http.BaseAddress = new Uri(Server.BaseUri, "api/standalone/");
    }

    public LocalServer Server { get; }

    public Database Database => Server.Database;

    /// <summary>
    /// Sends a GET, or a POST when there is a body, to a route of the backend or to an address of its own, and fails unless
    /// the envelope reports success. Each carries a request id of its own, as the game's do.
    /// </summary>
    public async Task Send(string route, string? token, string? json = null)
    {
        using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, route);
        request.Headers.Add("SecretKey", token);
        request.Headers.Add("UniqueIdentify", Guid.NewGuid().ToString());
        request.Content = json is null ? null : new StringContent(json);
        using var response = await http.SendAsync(request);
        var body = await response.Content.ReadAsByteArrayAsync();
        if (!body.AsSpan().StartsWith("""{"status":200,"""u8))
            throw new InvalidOperationException($"{route} answered {Encoding.UTF8.GetString(body)}");
    }

    /// <summary>The milliseconds of each request, while every connection sends one after another for a while.</summary>
    public static List<double> Load(int connections, TimeSpan duration, Func<int, Task> send)
    {
        var clock = Stopwatch.StartNew();
        var all = Task.WhenAll(Enumerable.Range(0, connections).Select(async connection =>
        {
            List<double> times = [];
            for (var start = clock.Elapsed; start < duration; start = clock.Elapsed)
            {
                await send(connection);
                times.Add((clock.Elapsed - start).TotalMilliseconds);
            }

            return times;
        }));
        return [.. all.GetAwaiter().GetResult().SelectMany(times => times)];
    }

    public void Dispose()
    {
        http.Dispose();
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        folder.Delete(recursive: true);
    }
}
