using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime;
using System.Text.RegularExpressions;
using Flickdisc.Server;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Sqlite;

namespace Flickdisc.Bench.Relay;

/// <summary>So many matches at once on a relay in a process of its own, ours or the bare one, and what they saw.</summary>
sealed class RelayRun
{
    /// <summary>More than the clients allocate, so that no collection of theirs is taken for a delay of the server's.</summary>
    const long ClientBudget = 1_500_000_000;

    /// <summary>Enough pool threads for the clients, so that a late reader of theirs is not taken for the server's.</summary>
    const int ClientThreads = 256;

    /// <summary>
    /// The two of an unmeasured match, played until its first shot has been passed on before the measured players begin to
    /// arrive. On a fresh process the first to arrive wait while its code is compiled, some 0.2 s for the bare relay and 0.5 s
    /// for ours, and the matches of all who came meanwhile start at once; their first shots then come in one burst, whose few
    /// dozen shots would set the 99th percentile by how long the process took to start rather than by how it relays.
    /// </summary>
    const int WarmingPlayers = 2;

    static readonly TimeSpan ArrivalSpread = TimeSpan.FromSeconds(4);

    /// <summary>Far longer than a match takes, even on a busy machine; a client still playing then has failed.</summary>
    static readonly TimeSpan Deadline = TimeSpan.FromMinutes(3);
    static readonly TimeSpan ThreadCountInterval = TimeSpan.FromMilliseconds(250);

    RelayRun(List<RelayClient> clients, Process server)
    {
        var firstFinish = clients.Min(client => client.FinishedAt);
        var delays = clients.SelectMany(client => client.ShotDelays).ToList();
        MatchesAtOnce = clients.Count(client => client.StartedAt < firstFinish) / 2;
        Median = Figure.Percentile(delays, 0.5);
        Tail = Figure.Percentile(delays, 0.99);
        PeakMegabytes = server.PeakWorkingSet64 / 1e6;
    }

    public int MatchesAtOnce { get; }

    public double Median { get; }

    /// <summary>The 99th percentile of the shots' delays.</summary>
    public double Tail { get; }

    public double PeakMegabytes { get; }

    public int MostThreads { get; private init; }

    /// <summary>Clients that lost their connection or their match before it was played out.</summary>
    public int Failed { get; private init; }

    public static RelayRun Ours(int matches)
    {
        var folder = Directory.CreateTempSubdirectory("flickdisc-bench-");
        try
        {
            var clients = SignUp(folder.FullName, PlayersFor(matches));
            string[] arguments = [typeof(LocalServer).Assembly.Location, "--urls", ServerOptions.FreeLoopbackPort, "--data", folder.FullName];
            return Play(clients, new ProcessStartInfo("dotnet", arguments));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public static RelayRun Bare(int matches)
    {
        // The same collector as our server's.
        var start = new ProcessStartInfo("dotnet", [typeof(RelayRun).Assembly.Location, Suites.BareFlag, BareRelay.Name])
        {
            Environment = { ["DOTNET_gcServer"] = "1" },
        };
        return Play([.. Enumerable.Range(0, PlayersFor(matches)).Select(_ => new PairedClient())], start);
    }

    static int PlayersFor(int matches) => 2 * matches + WarmingPlayers;

    static List<RelayClient> SignUp(string folder, int players)
    {
        var shotsSent = new ConcurrentDictionary<string, long>();
        using var database = new Database(folder, TimeProvider.System);
        return database.Write(tx => Enumerable.Range(0, players)
            .Select(index => tx.Accounts().CreateGuest($"device{index}").Id)
            .Select(RelayClient (id) => new ScriptedClient(id, tx.IssueToken(id), shotsSent))
            .ToList());
    }

    static RelayRun Play(List<RelayClient> clients, ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        using var server = Process.Start(start)!;
        var mostThreads = 0;
        using var counting = new Timer(_ => mostThreads = Math.Max(mostThreads, ThreadsOf(server)), null,
            TimeSpan.Zero, ThreadCountInterval);
        try
        {
            var address = new Uri(Regex.Match(server.StandardOutput.ReadLine() ?? "", @"http://[\d.:]+").Value);

            // A server whose log nobody reads would stop once the pipe is full; what it says is passed on.
            _ = server.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
            using var http = new HttpMessageInvoker(new SocketsHttpHandler { UseProxy = false });
            GC.Collect();
            GC.TryStartNoGCRegion(ClientBudget);
            ThreadPool.GetMinThreads(out var workers, out var completions);
            ThreadPool.SetMinThreads(Math.Max(workers, ClientThreads), completions);
            using var deadline = new CancellationTokenSource(Deadline);
            var (warming, measured) = (clients[..WarmingPlayers], clients[WarmingPlayers..]);
            var plays = warming.ConvertAll(client => client.Play(address, http, TimeSpan.Zero, deadline.Token));

            // A warming match that fails lets the measured players come all the same, to be counted among the failures.
            Task.WhenAny([.. warming.Select(client => client.ShotSeen), .. plays]).Wait();
            plays.AddRange(measured.Select((client, index) =>
                client.Play(address, http, ArrivalSpread * index / measured.Count, deadline.Token)));
            Task.WhenAll(plays).ContinueWith(_ => { }).Wait();
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();

            server.Refresh();
            var failures = plays.Where(play => !play.IsCompletedSuccessfully)
                .Select(play => play.IsCanceled ? "The match had not ended by the deadline." : play.Exception!.InnerException!.Message)
                .ToList();
            foreach (var (reason, count) in failures.CountBy(message => message))
                Console.Error.WriteLine($"{count} clients: {reason}");
            return new RelayRun([.. measured.Where(client => client.FinishedAt != 0)], server)
            {
                MostThreads = mostThreads,
                Failed = failures.Count,
            };
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    static int ThreadsOf(Process server)
    {
        try
        {
            server.Refresh();
            return server.Threads.Count;
        }
        catch (InvalidOperationException)
        {
            // The process has ended.
            return 0;
        }
    }
}
