using System.Globalization;
using Flickdisc.Backend;

namespace Flickdisc.Bench;

/// <summary>
/// The requests that a launch made on its way to the menu, as rounds: the requests of a round went out together, and a
/// round went out once every request before it had been answered.
/// </summary>
/// <remarks>Watched once a frame, which is as often as the game itself sends and reads its requests.</remarks>
public sealed class StartRoad
{
    /// <summary>The round of each bundle seen.</summary>
    readonly Dictionary<RequestBundleClass, int> seen = [];
    readonly List<int> rounds = [];

    public IReadOnlyList<int> Rounds => rounds;

    public int Requests => rounds.Sum();

    /// <summary>Takes in the bundles sent since the last look.</summary>
    public void Watch()
    {
        var waiting = seen.Keys.Any(bundle => bundle.ReqCount > 0);
        foreach (var bundle in ServerAccess.BundleRequests.Where(bundle => !seen.ContainsKey(bundle)).ToList())
        {
            // A bundle sent beside others that wait goes with them, unless it follows one of them up: that one had to be
            // answered first.
            var round = Math.Min(rounds.Count, bundle.Parent is { } parent && seen.TryGetValue(parent, out var parentRound)
                ? parentRound + 1
                : waiting ? rounds.Count - 1 : rounds.Count);
            seen[bundle] = round;
            if (bundle.ReqCount == 0)
                continue;

            if (round == rounds.Count)
                rounds.Add(0);
            rounds[round] += bundle.ReqCount;
        }
    }

    /// <summary>The rounds as one argument of a command line, such as "1,1,9".</summary>
    public override string ToString() => string.Join(',', rounds);

    public static IReadOnlyList<int> Parse(string text) =>
        Array.ConvertAll(text.Split(','), round => int.Parse(round, CultureInfo.InvariantCulture));
}
