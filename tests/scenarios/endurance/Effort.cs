namespace Flickdisc.Scenarios.Endurance;

/// <summary>Chooses between the short version of these scenarios and the full one, which takes many minutes.</summary>
static class Effort
{
    static readonly string? SeedRange = Environment.GetEnvironmentVariable("FLICKDISC_ENDURANCE");

    public static bool IsFull => !string.IsNullOrEmpty(SeedRange);

    /// <summary>The seeds that the variable names, as "1-20" or "7".</summary>
    public static IEnumerable<int> Seeds
    {
        get
        {
            int[] ends = IsFull ? [.. SeedRange!.Split('-').Select(int.Parse)] : [1];
            return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
        }
    }
}
