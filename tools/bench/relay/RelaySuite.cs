using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Flickdisc.Server;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Sqlite;

namespace Flickdisc.Bench.Relay;

/// <summary>A thousand matches at once on loopback, each played to its settlement by two scripted clients.</summary>
public sealed class RelaySuite : ISuite
{
    const int Matches = 1000;

    /// <summary>More than the clients allocate, so that no collection of theirs is taken for a delay of the server's.</summary>
    const long ClientBudget = 1_500_000_000;

    static readonly TimeSpan ArrivalSpread = TimeSpan.FromSeconds(4);

    /// <summary>Enough pool threads for two thousand clients, so that a late reader of theirs is not taken for the server's.</summary>
    const int ClientThreads = 256;

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("flickdisc-bench-");
        var clients = SignUp(folder.FullName);
        using var server = StartServer(folder.FullName);
        try
        {
            PlayAll(clients, new Uri(Regex.Match(server.StandardOutput.ReadLine() ?? "", @"http://[\d.:]+").Value));

            var delays = clients.SelectMany(client => client.ShotDelays).ToList();
            var firstFinish = clients.Min(client => client.FinishedAt);
            return
            [
                new("Matches played at once", clients.Count(client => client.StartedAt < firstFinish) / 2, "", AtLeast: Matches),
                new("Shot forwarded, median", Figure.Percentile(delays, 0.5), "ms"),
                new("Shot forwarded, p99", Figure.Percentile(delays, 0.99), "ms", AtMost: 20),
                new("Server's peak memory", server.PeakWorkingSet64 / 1e6, "MB", AtMost: 500),
            ];
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static List<ScriptedClient> SignUp(string folder)
    {
        var shotsSent = new ConcurrentDictionary<string, long>();
        using var database = new Database(folder, TimeProvider.System);
        return database.Write(tx => Enumerable.Range(0, 2 * Matches)
            .Select(index => tx.Accounts().CreateGuest($"device{index}").Id)
            .Select(id => new ScriptedClient(id, tx.IssueToken(id), shotsSent))
            .ToList());
    }

    /// <summary>The server program on a free loopback port, which it prints first.</summary>
    internal static Process StartServer(string folder)
    {
        string[] arguments = [typeof(LocalServer).Assembly.Location, "--urls", ServerOptions.FreeLoopbackPort, "--data", folder];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    static void PlayAll(List<ScriptedClient> clients, Uri server)
    {
        using var http = new HttpMessageInvoker(new SocketsHttpHandler { UseProxy = false });
        GC.TryStartNoGCRegion(ClientBudget);
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, ClientThreads), completions);
        Task.WaitAll(clients.Select((client, index) => client.Play(server, http, ArrivalSpread * index / clients.Count)));
    }
}
