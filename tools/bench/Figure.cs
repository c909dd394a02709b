namespace Flickdisc.Bench;

/// <summary>One measured value and the bound that it must keep.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool Holds => !(Value > AtMost) && !(Value < AtLeast);

    public string Bound => AtMost is { } most ? $"<= {most:#,0.##}" : AtLeast is { } least ? $">= {least:#,0.##}" : "";

    /// <summary>The value below which this share of the samples lies.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)];
    }
}
