/*
 * Holds SVG path data for the figures, each drawn about the point 0, 0, for other drawing code to
 * fill and place. Emblems draws a figure twice, first as a line of width 6 in a contrasting colour
 * and then filled on top, both under the even-odd rule. That rule makes a loop within another a
 * hole whichever way it runs, while loops lying apart are all filled.
 */
namespace Flickdisc.Art.Teams;

/// <summary>The figures in the middle of emblems: outlines of radius 36 or so, in which an inner loop is a hole.</summary>
static class Charges
{
    /// <summary>
    /// The last loop shows how circles are written here: an arc that ended where it began would not
    /// be drawn, so it stops .1 to the side and z closes it. The path starts at the circle's top,
    /// so M0-30 with radius 4 has its centre at -26.
    /// </summary>
    public const string Anchor = "M0-36a10 10 0 0 1 4 19v5h12v8H4v27q13-2 18-12l-6-3 17-9v19l-4-3Q21 31 0 36-21 31-29 15l-4 3V-1"
        + "l17 9-6 3q5 10 18 12V-4h-12v-8h12v-5a10 10 0 0 1 4-19zM0-30a4 4 0 1 0 .1 0z";

    public const string Bird = "M0-27q6 0 7 7l7 3-8 3v4Q22-12 38-26q0 15-9 21h6Q30 6 20 7h4Q18 14 8 13l7 19L0 26l-15 6 7-19"
        + "q-10 1-16-6h4Q-30 6-35-5h6q-9-6-9-21Q-22-12-6-10v-10q0-7 6-7z";

    public const string Bolt = "M10-37-23 6h19l-6 31L23-8H4z";

    public const string Bull = "M-13-13q-13-2-13-19-17 20 3 30l-8 5 14 4 6 18q0 9 11 9t11-9l6-18 14-4-8-5q20-10 3-30 0 17-13 19z"
        + "M-13 0l9 4-7 4zM13 0l-2 8-7-4zM-5 24a2 2 0 1 0 .1 0zM5 24a2 2 0 1 0 .1 0z";

    public const string Cog = "M-6-34H6l2 10 4 2 8-6 8 8-6 8 2 4 10 2V6L24 8l-2 4 6 8-8 8-8-6-4 2-2 10H-6l-2-10-4-2-8 6-8-8"
        + " 6-8-2-4-10-2V-6l10-2 2-4-6-8 8-8 8 6 4-2zM0-11a11 11 0 1 0 .1 0z";

    public const string Crown = "M-27 13-34-21l19 14L0-31 15-7l19-14-7 34zM-27 18h54v9h-54z";
    public const string Drop = "M0-37Q25-6 25 10a25 25 0 0 1-50 0Q-25-6 0-37zM-16 9q0 15 14 18-9-7-9-18z";

    public const string Fish = "M38 0Q26-16 8-17L-6-29v15Q-15-11-21-5l-15-13 5 18-5 18 15-13q7 7 17 10l-2 11 14-9Q26 16 38 0z"
        + "M20-7a3.5 3.5 0 1 0 .1 0z";

    public const string Flame = "M2-38q2 14 13 24 5-4 5-10Q30-6 27 11 23 35 0 35-23 35-27 12q-2-13 8-24 1 8 5 10Q-15-25 2-38z"
        + "M0 3q-19 22 0 25Q19 25 0 3z";

    public const string Flower = "M-10-14a14 14 0 1 1 20 0 14 14 0 1 1 6 19A14 14 0 1 1 0 17 14 14 0 1 1-16 5a14 14 0 1 1 6-19z"
        + "M0-8a8 8 0 1 0 .1 0z";

    /// <summary>
    /// The four facets lie about 4 apart, and the line Emblems draws beneath, reaching 3 out from
    /// each edge, fills the gaps.
    /// </summary>
    public const string Gem = "M-19-25h38L33-9h-66zM-33-5h18L-3 30zM-11-5h22L0 33zM15-5h18L3 30z";
    public const string Hammer = "M-4-35 33 2 19 16 5 2l-28 30-10-10L-4-7l-14-14z";
    public const string Key = "M0-37A17 17 0 0 1 5-4v18h14v8H5v5h11v9H-5V-4a17 17 0 0 1 5-33zM0-27a7 7 0 1 0 .1 0z";
    public const string Moon = "M14-31A34 34 0 1 0 32 14 27 27 0 0 1 14-31z";

    public const string Palm = "M-8 35Q-2 14-3-9q-13 4-17 20-10-17 6-26-12-1-21 7 4-21 25-15-4-8-13-10 16-7 23 8 7-15 23-8"
        + "-9 2-13 10 21-6 25 15-9-8-21-7 16 9 6 26Q16-5 4-9q5 23 3 44z";

    /// <summary>
    /// The four toes lie clear of the pad, so they are filled and not cut out.
    /// </summary>
    public const string Paw = "M0-1q9 0 14 10 10 8 7 16Q18 33 0 28q-18 5-21-3-3-8 7-16Q-9-1 0-1zM-11-32a8 12 0 1 0 .1 0z"
        + "M11-32a8 12 0 1 0 .1 0zM-27-13a7 10 0 1 0 .1 0zM27-13a7 10 0 1 0 .1 0z";

    public const string Peak = "M-38 24-8-31 9-2l8-12 21 38zM-8-20-18-2l7-3 4 6 4-6 5 3z";
    public const string Sail = "M2-36Q26-16 28 13H2zM-3-25v38h-24zM-33 18h66L21 32h-42z";
    public const string Shield = "M0-34 28-25V0Q28 24 0 36-28 24-28 0v-25zM-4-19h8v12h13v8H4v21h-8V1h-13v-8h13z";
    public const string Tower = "M-24-32h11v8h7v-8H6v8h7v-8h11v19l-6 6 4 39H8V18a8 8 0 0 0-16 0v14h-14l4-39-6-6zM-3-10h6V2h-6z";
    public const string Tree = "M0-38 18-14h-8L25 4H15l16 19H6v12H-6V23h-25l16-19h-10l15-18h-8z";

    public const string Wolf = "M-27-34-10-18h20l17-16 2 26 6 14-19 13-9 15H-7l-9-15L-35 6l6-14z"
        + "M-20-5-6 2l-10 3zM20-5 16 5 6 2zM-6 20H6l-6 8z";

    public static readonly string Star = Markup.Star(0, 2, 37, waist: 0.47);
    /// <summary>
    /// Three loops lie inside one another: the rays are filled, the circle of 19 cuts them open,
    /// and the circle of 16 is filled again. This leaves a gap 3 wide round the disc.
    /// </summary>
    public static readonly string Sun =
        Markup.Star(0, 0, 37, points: 12, waist: 0.68) + "M0-19a19 19 0 1 0 .1 0zM0-16a16 16 0 1 0 .1 0z";
}
