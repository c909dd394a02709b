/*
 * Keeps a list of SVG pieces for each national team, keyed by the team name that Emblems looks up
 * before it puts the pieces in a roundel. A name without an entry makes that lookup throw, so a
 * new national team needs a flag here under exactly its own name. Pieces are painted in list order
 * over a square from -64 to 64, with 0, 0 at its centre: grounds and stripes come first, figures
 * last.
 */
using static Flickdisc.Art.Colours;
using static Flickdisc.Art.Markup;
using static Flickdisc.Art.Teams.Emblems;

namespace Flickdisc.Art.Teams;

/// <summary>The national flags, simplified to read on a disc.</summary>
static class Nations
{
    const string Forest = "#0d7040";

    /// <summary>
    /// Repeating a colour widens its band: Colombia's two golds fill half the height, and
    /// Portugal's five columns split two to three, at -12.8, where its circle is centred. A later
    /// piece may cover an earlier one on purpose, as Norway's navy cross of 16 leaves 8 of the
    /// white one showing on either side. The boxes 71 high in the striped flags end at 7, where the
    /// fifth of nine stripes ends.
    /// </summary>
    public static readonly Dictionary<string, string[]> Flags = new()
    {
        ["Argentina"] = [.. Rows(Sky, White, Sky), Sun(0, 0, 18)],
        ["Belgium"] = Columns(Ink, Gold, Scarlet),
        ["Brazil"] =
        [
            Field(Leaf), Shape("M0-44 60 0 0 44-60 0z", Gold), Circle(0, 0, 25, Navy), Line("M-22-7Q4-10 22 8", White, 5),
        ],
        ["Cameroon"] = [.. Columns(Forest, Scarlet, Gold), Shape(Star(0, 0, 18), Gold)],
        ["Canada"] =
        [
            .. Columns(Scarlet, White, White, Scarlet),
            Shape("M0-30l6 11 6-3-3 18 8-8 2 5 9-2-4 11 4 2-15 12 2 6-13-2v13h-4V20"
                + "l-13 2 2-6-15-12 4-2-4-11 9 2 2-5 8 8-3-18 6 3z", Scarlet),
        ],
        ["Chile"] = [.. Rows(White, Scarlet), Box(-64, -64, 60, 64, Navy), Shape(Star(-28, -24, 17), White)],
        ["Colombia"] = Rows(Gold, Gold, Navy, Scarlet),
        ["Croatia"] =
        [
            .. Rows(Scarlet, White, Navy), Box(-27, -29, 54, 58, White, 3),
            Placed(0, 0, 0.38, Field(Scarlet), Shape(Pattern.Checks.Outline, White)),
        ],
        ["Denmark"] = [Field(Scarlet), NordicCross(White, 20)],
        ["Egypt"] = [.. Rows(Scarlet, White, Ink), Placed(0, -1, 0.55, Shape(Charges.Bird, "#d19a1a"))],
        ["Emirates"] = [.. Rows(Leaf, White, Ink), Box(-64, -64, 40, 128, Scarlet)],
        ["England"] = [Field(White), Line("M0-64V64M-64 0H64", Scarlet, 24)],
        ["France"] = Columns(Navy, White, Scarlet),
        ["Germany"] = Rows(Ink, Scarlet, Gold),
        ["Ghana"] = [.. Rows(Scarlet, Gold, Forest), Shape(Star(0, 2, 22), Ink)],
        ["Greece"] = [.. Stripes(Blue, 9), Box(-64, -64, 71, 71, Blue), Line("M-26-64V0M-64-28H0", White, 14)],
        ["Iran"] =
        [
            .. Rows(Leaf, White, Scarlet),
            Line("M0-14v29M-6-11q-10 14 6 23 16-9 6-23M-13-9q-9 16 7 23M13-9q9 16-7 23", Scarlet, 3.5),
        ],
        ["Italy"] = Columns(Leaf, White, Scarlet),
        ["Japan"] = [Field(White), Circle(0, 0, 31, Scarlet)],
        ["Mexico"] =
        [
            .. Columns(Forest, White, Scarlet), Placed(0, -4, 0.5, Shape(Charges.Bird, "#7a431c")),
            Line("M-15 10q15 18 30 0", Leaf, 4),
        ],
        ["Morocco"] = [Field(Scarlet), Line("M0-34 21 30-34-10h68L-21 30z", Forest, 6)],
        ["Netherlands"] = Rows(Scarlet, White, Blue),
        ["Nigeria"] = Columns(Leaf, White, Leaf),
        ["Norway"] = [Field(Scarlet), NordicCross(White, 32), NordicCross(Navy, 16)],
        ["Poland"] = Rows(White, Scarlet),
        ["Portugal"] =
        [
            .. Columns(Forest, Forest, Scarlet, Scarlet, Scarlet), Circle(-13, 0, 26, Gold),
            Shape("M-27-16H1V4a14 14 0 0 1-28 0z", Scarlet), Shape("M-21-10h16V4a8 8 0 0 1-16 0z", White),
        ],
        ["Qatar"] = [Field("#8c1d40"), Shape($"M-64-63h34{string.Concat(Enumerable.Repeat("l18 7-18 7", 9))}h-34z", White)],
        ["Senegal"] = [.. Columns(Leaf, Gold, Scarlet), Shape(Star(0, 0, 18), Leaf)],
        ["SouthKorea"] =
        [
            Field(White), Circle(0, 0, 27, Blue), Shape("M-27 0a27 27 0 0 1 54 0A13 13 0 0 0 0 0a13 13 0 0 1-27 0z", Scarlet),
            .. Enumerable.Range(0, 4).Select(corner =>
                Group($"transform=\"rotate({corner * 90 + 45})\"", Line("M-10-38h20M-10-46h20M-10-54h20", Ink, 4.5))),
        ],
        ["Spain"] =
        [
            .. Rows(Scarlet, Gold, Gold, Scarlet), Shape("M-34-8h24V8a12 12 0 0 1-24 0z", Scarlet),
            Placed(-22, -17, 0.3, Shape(Charges.Crown, Scarlet)),
        ],
        ["Sweden"] = [Field(Blue), NordicCross(Gold, 22)],
        ["Switzerland"] = [Field(Scarlet), Box(-12, -38, 24, 76, White), Box(-38, -12, 76, 24, White)],
        ["Tunisia"] = [Field(Scarlet), Circle(0, 0, 38, White), .. Crescent(0, Scarlet, White), Shape(Star(8, 0, 15), Scarlet)],
        ["Turkey"] = [Field(Scarlet), .. Crescent(-14, White, Scarlet), Shape(Star(24, 0, 15), White)],
        ["UnitedStates"] =
        [
            .. Stripes(Scarlet, 9), Box(-64, -64, 68, 71, Navy),
            .. Enumerable.Range(0, 16).Select(star => Shape(Star(star % 4 * 16 - 55, star / 4 * 16 - 52, 6), White)),
        ],
        ["Uruguay"] = [.. Stripes(Blue, 9), Box(-64, -64, 68, 71, White), Sun(-24, -22, 22)],
    };

    // Each stripe runs on under the next, so that no hairline shows between them.
    static string[] Rows(params string[] colours) =>
        [.. colours.Select((colour, row) => Box(-64, row * 128.0 / colours.Length - 64, 128, 128, colour))];

    /// <summary>
    /// Each column is a full 128 wide and is cut to size only by the next one painted over it, so
    /// the order must run from left to right. Three columns start at -64, -21.3 and 21.3, and the
    /// last runs on past the edge. Writing 128.0 keeps those fractions.
    /// </summary>
    static string[] Columns(params string[] colours) =>
        [.. colours.Select((colour, column) => Box(column * 128.0 / colours.Length - 64, -64, 128, 128, colour))];

    /// <summary>
    /// Even stripes take the colour and odd ones are white, so an odd count begins and ends with
    /// the colour. Nine stripes are about 14.2 high each.
    /// </summary>
    static string[] Stripes(string colour, int count) =>
        Rows([.. Enumerable.Range(0, count).Select(stripe => stripe % 2 == 0 ? colour : White)]);

    /// <summary>
    /// The upright stands at -16, left of the centre. To give a cross a border, paint a wider one
    /// first.
    /// </summary>
    static string NordicCross(string colour, double width) => Line("M-16-64V64M-64 0H64", colour, width);

    /// <summary>
    /// The second circle bites into the first, so its colour must be that of whatever lies behind:
    /// white on Tunisia's disc, scarlet on Turkey's field. It reaches x + 31 against the first
    /// one's x + 29, which opens the right side, and leaves 14 at the thickest on the left.
    /// </summary>
    static string[] Crescent(double x, string colour, string ground) => [Circle(x, 0, 29, colour), Circle(x + 8, 0, 23, ground)];

    static string Sun(double x, double y, double radius) => Shape(Star(x, y, radius, points: 12, waist: 0.6), "#f5a623");
}
