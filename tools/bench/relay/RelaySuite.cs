using System.Collections.Concurrent;
using System.Diagnostics;
using Flickdisc.Server;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Bench.Relay;

/// <summary>A thousand matches at once on loopback, each played to its settlement by two scripted clients.</summary>
public sealed class RelaySuite : ISuite
{
    const int Matches = 1000;

    static readonly TimeSpan ArrivalSpread = TimeSpan.FromSeconds(4);

    public IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    static async Task<Figure[]> MeasureAsync()
    {
        var folder = Directory.CreateTempSubdirectory("flickdisc-bench-");
        try
        {
            await using var server = await LocalServer.StartAsync(new ServerOptions { DataFolder = folder.FullName });
            var shotsSent = new ConcurrentDictionary<string, long>();
            var clients = server.Database.Write(tx => Enumerable.Range(0, 2 * Matches)
                .Select(index => tx.Accounts().CreateGuest($"device{index}").Id)
                .Select(id => new ScriptedClient(id, tx.IssueToken(id), shotsSent))
                .ToList());

            using var http = new HttpMessageInvoker(new SocketsHttpHandler { UseProxy = false });
            await Task.WhenAll(clients.Select((client, index) => client.Play(server.BaseUri, http, ArrivalSpread * index / clients.Count)));

            var delays = clients.SelectMany(client => client.ShotDelays).ToList();
            var together = clients.Count(client => client.StartedAt < clients.Min(other => other.FinishedAt)) / 2;
            var megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
            return
            [
                new("Matches played at once to their settlement", together, "matches", AtLeast: Matches),
                new("Shot forwarded, median", Figure.Percentile(delays, 0.5), "ms"),
                new("Shot forwarded, p99", Figure.Percentile(delays, 0.99), "ms", AtMost: 20),
                new("Peak memory of the server and all its clients", megabytes, "MB", AtMost: 500),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
