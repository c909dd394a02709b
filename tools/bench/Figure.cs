namespace Flickdisc.Bench;

/// <summary>
/// One measured value and the bound that it must keep. A figure measured beside a bare program of the same stack keeps
/// the bound on its ratio to that program instead, since absolute times change from machine to machine.
/// </summary>
public sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    /// <summary>The bare program's value of the same measure.</summary>
    public double? Bare { get; init; }

    /// <summary>Our cost over the bare program's, once for each round of the two measured in turn.</summary>
    public double[] Ratios { get; init; } = [];

    /// <summary>The median of the rounds' ratios; of two, the higher.</summary>
    public double? Ratio => Ratios.Length > 0 ? Percentile(Ratios, 0.5) : null;

    public bool Holds => (Ratio ?? Value) is var held && !(held > AtMost) && !(held < AtLeast);

    public string Bound => AtMost is { } most ? $"<= {most:#,0.##}" : AtLeast is { } least ? $">= {least:#,0.##}" : "";

    /// <summary>
    /// Our values beside the bare program's, round by round. A rate is better when higher, so its cost is the bare rate
    /// over ours.
    /// </summary>
    public static Figure Against(
        string name, string unit, IReadOnlyList<double> ours, IReadOnlyList<double> bare, double? atMost = null,
        bool isRate = false) => new(name, Percentile(ours, 0.5), unit, atMost)
        {
            Bare = Percentile(bare, 0.5),
            Ratios = [.. ours.Zip(bare, (our, its) => isRate ? its / our : our / its)],
        };

    /// <summary>
    /// The median and the 99th percentile of frame costs, round by round beside the bare window's; the bound holds the
    /// latter.
    /// </summary>
    public static IEnumerable<Figure> FrameCosts(
        string name, IReadOnlyList<double[]> ours, IReadOnlyList<double[]> bare, double atMost)
    {
        yield return Against($"{name}, median", "ms", [.. ours.Select(Median)], [.. bare.Select(Median)]);
        yield return Against($"{name}, p99", "ms", [.. ours.Select(Tail)], [.. bare.Select(Tail)], atMost);

        static double Median(double[] costs) => Percentile(costs, 0.5);
        static double Tail(double[] costs) => Percentile(costs, 0.99);
    }

    /// <summary>The value below which this share of the samples lies.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)];
    }
}
