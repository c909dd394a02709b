namespace Flickdisc.Engine.Timing;

/// <summary>The game's random numbers, which a seed makes repeatable. Not for secrets.</summary>
public static class Rng
{
    static Random random = new();

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>
    /// From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives the former.
    /// </summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
