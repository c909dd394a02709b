using Flickdisc.Bench.Relay;

namespace Flickdisc.Bench;

/// <summary>
/// A thousand and three thousand matches at once on loopback, each played to its settlement by two scripted clients, beside
/// the bare relay forwarding the same frames at the same pace; the two take turns, round by round.
/// </summary>
public sealed class RelaySuite : ISuite
{
    /// <summary>
    /// A 99th percentile of some 7,000 shots is set by a few dozen of them, which one burst of the machine's other work can
    /// delay in either relay's run; of three rounds the median ratio is one that no single burst has set.
    /// </summary>
    const int Rounds = 3;
    const int Fewer = 1000;
    const int More = 3000;
    const double MostCost = 2;
    const double MostMemoryPerMatch = 1.5;

    public IEnumerable<Figure> Measure()
    {
        List<(RelayRun Bare, RelayRun Ours)> fewer = [], more = [];
        for (var round = 0; round < Rounds; round++)
        {
            fewer.Add((RelayRun.Bare(Fewer), RelayRun.Ours(Fewer)));
            more.Add((RelayRun.Bare(More), RelayRun.Ours(More)));
        }

        foreach (var (matches, runs) in new[] { (Fewer, fewer), (More, more) })
        {
            var (bare, ours) = (runs.ConvertAll(run => run.Bare), runs.ConvertAll(run => run.Ours));
            yield return new($"relay, {matches:#,0}: matches played at once", ours.Min(run => run.MatchesAtOnce), "",
                AtLeast: matches);
            yield return new($"relay, {matches:#,0}: players whose match failed, most", ours.Max(run => run.Failed), "", AtMost: 0)
            {
                Bare = bare.Max(run => run.Failed),
            };
            yield return Figure.Against($"relay, {matches:#,0}: shot forwarded, median", "ms",
                ours.ConvertAll(run => run.Median), bare.ConvertAll(run => run.Median), MostCost);
            yield return Figure.Against($"relay, {matches:#,0}: shot forwarded, p99", "ms",
                ours.ConvertAll(run => run.Tail), bare.ConvertAll(run => run.Tail), MostCost);
            yield return Figure.Against($"relay, {matches:#,0}: server's peak memory", "MB",
                ours.ConvertAll(run => run.PeakMegabytes), bare.ConvertAll(run => run.PeakMegabytes));
            yield return Figure.Against($"relay, {matches:#,0}: server's threads, most", "",
                ours.ConvertAll(run => (double)run.MostThreads), bare.ConvertAll(run => (double)run.MostThreads));
        }

        yield return Figure.Against($"relay: memory of each match past {Fewer:#,0}", "MB",
            [.. fewer.Zip(more, (few, many) => PerMatch(few.Ours, many.Ours))],
            [.. fewer.Zip(more, (few, many) => PerMatch(few.Bare, many.Bare))], MostMemoryPerMatch);
    }

    static double PerMatch(RelayRun fewer, RelayRun more) => (more.PeakMegabytes - fewer.PeakMegabytes) / (More - Fewer);
}
