/*
 * Times one leaderboard request, repeated by a single connection for callers picked at random,
 * against a board filled beforehand through the database. Measure prepares accounts, points and
 * tokens in one write, warms up for two seconds, then takes the percentiles from five seconds of
 * requests. Only the 99th percentile is given a limit.
 */
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Events;
using Flickdisc.Server.Leaderboards;
using Microsoft.Extensions.DependencyInjection;

namespace Flickdisc.Bench.Backend;

/// <summary>How long the top 50 and the caller's own rank take on a board of 100,000 players.</summary>
public sealed class LeaderboardSuite : ISuite
{
    const int Players = 100_000;
    const int Callers = 500;
    const int MostPoints = 5_000;

    public IEnumerable<Figure> Measure()
    {
        using var server = new BenchServer();
        // The fixed seed gives the same points in each run. Random is not thread-safe, and Ask
        // draws from it too, which one connection at a time allows.
        var random = new Random(1);
        var (board, tokens) = server.Database.Write(tx =>
        {
            var board = server.Server.Services.GetRequiredService<EventCalendar>().BoardsAt(tx.Now).First();
            var ids = Enumerable.Range(0, Players).Select(index => tx.Accounts().CreateGuest($"device{index}").Id).ToList();
            // Points run from 0 to 4,999, so about 20 players share each value and ties are
            // common.
            ids.ForEach(id => tx.AddPoints(board, id, random.Next(MostPoints)));
            return (board, ids.Take(Callers).Select(tx.IssueToken).ToList());
        });

        var route = $"leaderBoard/user/getallpointsonmultipledatabase?brastowLeaderBoardId={board.Id}&pageindex=0&pagesize=50";
        Task Ask(int _) => server.Send(route, tokens[random.Next(Callers)]);
        BenchServer.Load(connections: 1, TimeSpan.FromSeconds(2), Ask);
        var times = BenchServer.Load(connections: 1, TimeSpan.FromSeconds(5), Ask);

        yield return new("leaderboard: top 50 and own rank of 100,000, median", Figure.Percentile(times, 0.5), "ms");
        yield return new("leaderboard: top 50 and own rank of 100,000, p99", Figure.Percentile(times, 0.99), "ms", AtMost: 20);
    }
}
