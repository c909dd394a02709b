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
    readonly HashSet<RequestBundleClass> seen = [];
    readonly List<int> rounds = [];

    public IReadOnlyList<int> Rounds => rounds;

    public int Requests => rounds.Sum();

    /// <summary>Takes in the bundles sent since the last look.</summary>
    public void Watch()
    {
        var waiting = seen.Any(bundle => bundle.ReqCount > 0);
        var sent = ServerAccess.BundleRequests.Where(seen.Add).Sum(bundle => bundle.ReqCount);
        if (sent == 0)
            return;

        if (waiting)
            rounds[^1] += sent;
        else
            rounds.Add(sent);
    }

    /// <summary>The rounds as one argument of a command line, such as "1,1,9".</summary>
    public override string ToString() => string.Join(',', rounds);

    public static IReadOnlyList<int> Parse(string text) =>
        Array.ConvertAll(text.Split(','), round => int.Parse(round, CultureInfo.InvariantCulture));
}
