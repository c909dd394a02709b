/*
 * Builds each mowing pattern as one SVG path of many pieces, plus an angle to turn it by.
 * PitchPicture fills the path by the even-odd rule, so a spot covered an even number of times
 * stays dark: that turns crossed bars into checks and nested circles into rings. The pieces reach
 * far past the pitch so that a turned pattern still covers it.
 */
namespace Flickdisc.Art.Pitches;

/// <summary>A pattern cut into the turf, as the outline of its lighter part about the middle of the pitch.</summary>
sealed record Mowing(string Outline, double Turn = 0)
{
    /// <summary>
    /// A twelfth of a length of 1580. Bars start every two widths, which makes light and dark bands
    /// equal; the one for i = -3 starts at -790.
    /// </summary>
    const double Width = 1580.0 / 12;
    const int Far = 1400;

    public static Mowing Stripes { get; } = new(Bars);

    public static Mowing Lanes { get; } =
        new(Repeat(x => $"M{x * 0.68:0.#} {-Far}h{Width * 0.68:0.#}V{Far}h{-Width * 0.68:0.#}z"), 90);

    public static Mowing Diagonals { get; } = new(Bars, 35);

    public static Mowing Checks { get; } = new(Bars + CrossBars);

    public static Mowing Diamonds { get; } = new(Bars + CrossBars, 45);

    public static Mowing Tartan { get; } = new(Bars + Repeat(y => $"M{-Far} {y - 16:0.#}H{Far}v32H{-Far}z")
        + Repeat(x => $"M{x + Width * 1.5 - 8:0.#} {-Far}h16V{Far}h-16z"));

    public static Mowing Chevrons { get; } = new(string.Concat(Enumerable.Range(1, 12).Select(ring =>
        $"M{ring * 110} 0 0 {ring * 220} {-ring * 110} 0 0 {-ring * 220}z")));

    public static Mowing Rings { get; } = new(string.Concat(Enumerable.Range(1, 12).Select(ring => ring * 96 + 44).Select(r =>
        $"M{-r} 0a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z")));

    /// <summary>
    /// Each ray fills half of its 360 / 14 degrees, about 12.9, and leaves an equal dark gap.
    /// </summary>
    public static Mowing Rays { get; } = new(string.Concat(Enumerable.Range(0, 14).Select(ray =>
        $"M0 0L{Rim(ray - 0.25)} {Rim(ray + 0.25)}z")));

    static string Bars => Repeat(x => $"M{x:0.#} {-Far}h{Width:0.#}V{Far}h{-Width:0.#}z");

    static string CrossBars => Repeat(y => $"M{-Far} {y:0.#}H{Far}v{Width:0.#}H{-Far}z");

    static string Repeat(Func<double, string> bar) => string.Concat(Enumerable.Range(-5, 10).Select(i => bar(i * 2 * Width)));

    static string Rim(double ray) => $"{Far * Math.Cos(ray * Math.Tau / 14):0} {Far * Math.Sin(ray * Math.Tau / 14):0}";
}
