/*
 * Measures whether a server process still serves new players while idle connections and deaf peers
 * weigh on it. Measure creates the deaf accounts in a temporary folder, starts the server on that
 * folder and reads its address from the first line it prints. It then starts the peers and the
 * holder processes, plays one match through PlayAMatch, and counts the peers cut off once their
 * time is up. A background task samples the server's open descriptors until the stop token is
 * cancelled. The child processes and the folder are cleared away even when a step throws.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.RegularExpressions;
using Flickdisc.Bench.Relay;
using Flickdisc.Server;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Sqlite;

namespace Flickdisc.Bench.Siege;

/// <summary>
/// Twenty thousand connections that ask once and then idle, two thousand relay peers that send and never read, and in the
/// midst of them two new players who sign in and play a match to its settlement.
/// </summary>
public sealed class SiegeSuite : ISuite
{
    const int IdleConnections = 20_000;
    /// <summary>
    /// Each holder process takes 20,000 / 4 = 5,000 connections; a number that does not divide
    /// evenly would leave some unopened.
    /// </summary>
    const int IdleHolders = 4;
    const int DeafPeers = 2_000;

    /// <summary>How long the deaf peers are given to be cut off.</summary>
    static readonly TimeSpan CutWithin = TimeSpan.FromSeconds(30);

    static readonly TimeSpan SampleEvery = TimeSpan.FromSeconds(0.5);
    /// <summary>
    /// Twice the 60 s that the figure allows, so that a match of 90 s still yields a figure, while
    /// one past two minutes is cancelled.
    /// </summary>
    static readonly TimeSpan MatchDeadline = TimeSpan.FromMinutes(2);

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("flickdisc-bench-");
        // SignUp closes its database before it returns, and only then does the server open the
        // same folder.
        var deaf = SignUp(folder.FullName);
        using var server = StartServer(folder.FullName);
        using var stop = new CancellationTokenSource();
        using var http = new HttpMessageInvoker(new SocketsHttpHandler { UseProxy = false });
        var holders = new List<Process>();
        try
        {
            var address = new Uri(Regex.Match(server.StandardOutput.ReadLine() ?? "", @"http://[\d.:]+").Value);

            // A server whose log nobody reads would stop once the pipe is full; what it says is passed on.
            _ = server.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
            // Written only by the sampling task and read once that task has ended, so it needs no
            // lock.
            var mostDescriptors = 0;
            var sampling = Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested && !server.HasExited)
                {
                    mostDescriptors = Math.Max(mostDescriptors, Descriptors(server));
                    await Task.Delay(SampleEvery, stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                }
            });

            var siegeBegan = Stopwatch.GetTimestamp();
            // ToList starts the peers here; the bare query would start none until it was
            // enumerated.
            var peers = deaf.Select(peer => peer.Run(address, http, stop.Token)).ToList();
            // The holders are all started before the first count is awaited, so they connect side
            // by side. One that ends without printing counts as 0.
            holders.AddRange(Enumerable.Range(0, IdleHolders).Select(_ => Hold(address, IdleConnections / IdleHolders)));
            var answered = holders.Sum(holder => int.Parse(holder.StandardOutput.ReadLine() ?? "0"));

            var (signIns, played) = PlayAMatch(address, http).GetAwaiter().GetResult();
            // The peers' time runs from the start of the siege: if the holders and the match took
            // 22 s, 8 s are left to wait. After 45 s the rest is negative, which Thread.Sleep
            // would refuse.
            var wait = CutWithin - Stopwatch.GetElapsedTime(siegeBegan);
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
            // Both values are taken before the stop, because a peer sends one more ping after it,
            // which may fail and set CutAt too late to count.
            var cut = deaf.Count(peer => peer.CutAt != 0);
            var isUp = !server.HasExited;
            stop.Cancel();
            // This also throws the error of a peer that could not connect, since DeafPeer catches
            // failures only once it is connected.
            Task.WaitAll([.. peers, sampling]);
            return
            [
                new("siege: idle connections answered", answered, "", AtLeast: IdleConnections),
                new("siege: peers that never read, cut off within 30 s", cut, "", AtLeast: DeafPeers),
                new("siege: server's most descriptors open", mostDescriptors, ""),
                new("siege: new player's sign-in, slowest of two", signIns.Max(), "ms", AtMost: 2_000),
                new("siege: their match, from search to settlement", played, "s", AtMost: 60),
                new("siege: server still up", isUp ? 1 : 0, "", AtLeast: 1),
            ];
        }
        finally
        {
            holders.ForEach(holder =>
            {
                // The end of its input is what a holder waits for; without it WaitForExit would
                // never return.
                holder.StandardInput.Close();
                holder.WaitForExit();
                holder.Dispose();
            });
            server.Kill();
            // The folder is deleted only after the server has exited, as the server keeps its data
            // there.
            server.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static List<DeafPeer> SignUp(string folder)
    {
        using var database = new Database(folder, TimeProvider.System);
        // One transaction covers all the accounts, and ToList makes the lazy queries run while it
        // is still open.
        return database.Write(tx => Enumerable.Range(0, DeafPeers)
            .Select(index => tx.Accounts().CreateGuest($"deaf{index}").Id)
            .Select(id => new DeafPeer(id, tx.IssueToken(id)))
            .ToList());
    }

    static Process StartServer(string folder)
    {
        string[] arguments = [typeof(LocalServer).Assembly.Location, "--urls", ServerOptions.FreeLoopbackPort, "--data", folder];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    static Process Hold(Uri server, int connections)
    {
        // Starts this same bench program again, with the flag that makes it a holder. Its input is
        // redirected to tell it when to end, its output to read its count.
        string[] arguments = [typeof(SiegeSuite).Assembly.Location, IdleHolder.Flag, server.ToString(), $"{connections}"];
        return Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }

    /// <summary>The milliseconds that each of two new guests took to sign in, and the seconds that their match took.</summary>
    static async Task<(double[] SignIns, double Played)> PlayAMatch(Uri server, HttpMessageInvoker http)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        var signIns = new double[2];
        var players = new ScriptedClient[2];
        var shotsSent = new ConcurrentDictionary<string, long>();
        for (var player = 0; player < players.Length; player++)
        {
            // The time covers the request and the reading of its reply. The players sign in one
            // after the other, so neither delays the other.
            var began = Stopwatch.GetTimestamp();
            using var reply = await client.PostAsJsonAsync(
                "api/standalone/user/guestlogin", new { GuestDeviceId = Guid.NewGuid().ToString() });
            var profile = (await reply.Content.ReadFromJsonAsync<SignedIn>())!.Data;
            signIns[player] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            players[player] = new ScriptedClient(profile.Id, profile.SecretKey, shotsSent);
        }

        // Started after both sign-ins, so the match's seconds leave them out.
        var search = Stopwatch.GetTimestamp();
        using var deadline = new CancellationTokenSource(MatchDeadline);
        await Task.WhenAll(players.Select(player => player.Play(server, http, TimeSpan.Zero, deadline.Token)));
        return (signIns, Stopwatch.GetElapsedTime(search).TotalSeconds);
    }

    static int Descriptors(Process server)
    {
        try
        {
            return Directory.GetFileSystemEntries($"/proc/{server.Id}/fd").Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Zero never raises the maximum, so a sample that fails, as when the process has just
            // gone, changes nothing.
            return 0;
        }
    }

    /// <summary>
    /// The two records name only the reply's fields that are needed; the JSON reader ignores the
    /// rest and the case of names.
    /// </summary>
    sealed record SignedIn(Profile Data);

    sealed record Profile(int Id, string SecretKey);
}
