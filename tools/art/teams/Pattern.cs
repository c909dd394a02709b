/*
 * Names the SVG outlines that Emblems fills over the ground of a club's emblem, in strong colour
 * at home and faintly on the away one. They are drawn about 0, 0 to cover a square from -64 to 64,
 * and Repeat joins numbered pieces into one path.
 */
namespace Flickdisc.Art.Teams;

/// <summary>The part of an emblem that takes the club's second colour.</summary>
sealed record Pattern(string Outline)
{
    public static readonly Pattern Band = new("M-22-64h44v128h-44z");
    public static readonly Pattern Belt = new("M-64-22h128v44H-64z");
    /// <summary>
    /// Only odd cells of the five by five grid are drawn, which leaves the corners bare. Cell 7 is
    /// column 2 of row 1, so its square starts at -13, -39.
    /// </summary>
    public static readonly Pattern Checks = new(Repeat(25, cell =>
        cell % 2 == 0 ? "" : $"M{cell % 5 * 26 - 65} {cell / 5 * 26 - 65}h26v26h-26z"));
    public static readonly Pattern Chevron = new("M-64 16 0-34 64 16v36L0 2-64 52z");
    public static readonly Pattern Cross = new("M-15-64h30v49h49v30H15v49h-30V15h-49v-30h49z");
    public static readonly Pattern Diamond = new("M0-60 60 0 0 60-60 0z");
    public static readonly Pattern Halves = new("M0-64h64v128H0z");
    public static readonly Pattern Hoops = new(Repeat(3, hoop => $"M-64 {hoop * 40 - 50}h128v20H-64z"));
    public static readonly Pattern Quarters = new("M0-64h64V0H-64v64H0z");
    public static readonly Pattern Rays = new("M0 0-18-90h36zM0 0 18 90h-36zM0 0 90-18v36zM0 0-90 18v-36z"
        + "M0 0 51-76 76-51zM0 0 76 51 51 76zM0 0-51 76-76 51zM0 0-76-51-51-76z");
    /// <summary>
    /// The inner circle runs the opposite way to the outer, so it is a hole under the nonzero rule
    /// too.
    /// </summary>
    public static readonly Pattern Ring = new("M0-56a56 56 0 1 0 .1 0zM0-45a45 45 0 1 1-.1 0z");
    public static readonly Pattern Saltire = new("M-64-46-46-64 0-18 46-64 64-46 18 0 64 46 46 64 0 18-46 64-64 46-18 0z");
    public static readonly Pattern Sash = new("M34-64 64-34-34 64-64 34z");
    public static readonly Pattern Stripes = new(Repeat(3, stripe => $"M{stripe * 40 - 50}-64h20v128h-20z"));
    public static readonly Pattern Waves = new(Repeat(2, wave =>
        $"M-64 {wave * 28 + 14}q16-14 32 0t32 0 32 0 32 0v15q-16 14-32 0t-32 0-32 0-32 0z"));

    static string Repeat(int count, Func<int, string> piece) => string.Concat(Enumerable.Range(0, count).Select(piece));
}
