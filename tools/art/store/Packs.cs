/*
 * Composes the pictures of two families of packs, coins and medals, by joining SVG fragments in
 * painting order, where later pieces cover earlier ones. All lists the scenes from small to large,
 * and Family wraps each in a document with the shared fades, a shadow and sparkles. The drawing
 * methods refer to those fades by name, as in url(#gold), so their markup needs Paints in the same
 * document.
 */
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.Store;

/// <summary>The pictures of the bank's packs, from a handful of coins to an overflowing chest.</summary>
static class Packs
{
    const string DarkGold = "#b36b00";
    const string LightGold = "#ffe27a";

    static readonly string Paints = string.Concat(
        Fade("gold", LightGold, "#f5a623"), Fade("amber", "#f5a623", "#d9820f"), Fade("wood", "#a8622c", "#66340f"),
        Fade("sack", "#e0b376", "#a06c30"), Fade("steel", "#ffffff", "#7d8ba3"), Fade("blue", "#4db4ff", "#1c6fe0"),
        Fade("velvet", "#e8484a", "#8f1a26"), Fade("royal", "#3d7be6", "#173a8a"));

    public static IEnumerable<(string Name, string Svg)> All()
    {
        // The place in the array becomes the number in the name, so moving a scene renames its
        // picture and changes its shadow and sparkles.
        string[] coins =
        [
            Pile(-34, 92, 5) + Coin(30, 50, 48),
            Pile(-62, 86, 4) + Pile(0, 80, 7) + Pile(62, 88, 3) + Coin(-6, 70, 32),
            Sack(0, 1) + Pile(-78, 94, 3) + Coin(76, 72, 28),
            Sack(-52, 0.85) + Sack(40, 1.05) + Pile(-104, 96, 3) + Pile(108, 96, 4) + Coin(-24, 80, 24),
            Chest("wood", Heap(Coin, rows: 2)) + Pile(-114, 96, 3) + Coin(112, 76, 26),
            Pile(-118, 78, 8) + Pile(118, 78, 10) + Chest("royal", Heap(Coin, rows: 4)) + Pile(-100, 98, 3) + Coin(98, 78, 26),
        ];
        string[] medals =
        [
            Medal(0, 48, 1.15),
            Tilted(-16, Medal(-52, 36, 1)) + Tilted(14, Medal(52, 40, 1.05)),
            Tilted(-20, Medal(-86, 20, 0.9)) + Tilted(20, Medal(86, 20, 0.9)) + Medal(0, 54, 1.1),
            Case(Medal(-72, 42, 0.72) + Medal(0, 42, 0.72) + Medal(72, 42, 0.72)),
            Chest("velvet", Heap(Token, rows: 4)) + Tilted(-10, Medal(-118, 50, 0.62)) + Tilted(10, Medal(118, 50, 0.62)),
        ];
        return [.. Family("Bank", coins), .. Family("Medal", medals)];
    }

    /// <summary>
    /// Size counts from zero: the first picture is Pack1, with a shadow 150 wide and one sparkle.
    /// The sixth coin picture has a shadow of 150 + 28 * 5 = 290, still within the 320 of the view,
    /// and uses all six sparkle places.
    /// </summary>
    static IEnumerable<(string, string)> Family(string prefix, string[] pictures) => pictures.Select((picture, size) => (
        $"Bank/{prefix}_Banner_Pack{size + 1}",
        Document("-160 -116 320 232", Paints, Oval(0, 100, 150 + 28 * size, 26, "#000", 0.28), picture, Sparkles(size + 1))));

    /// <summary>
    /// Turns about the point 0, 0 and not the picture's own centre, so it also moves what it tilts.
    /// The medal at -118, 50 turned by -10 degrees lands near -107, 70.
    /// </summary>
    static string Tilted(int degrees, string picture) => Group($"transform=\"rotate({degrees})\"", picture);

    static string Sparkles(int count)
    {
        (int X, int Y, int Size)[] places =
            [(84, -24, 13), (-92, -40, 11), (112, -76, 16), (-120, -84, 14), (-62, -98, 9), (66, -102, 9)];
        return string.Concat(places.Take(count).Select(place =>
            Shape(Star(place.X, place.Y, place.Size, 4, 0.28), "#fff", 0.95)));
    }

    /// <summary>
    /// Drawn at radius 56 and scaled to the one asked for. Token takes the same arguments, so Heap
    /// can be given either.
    /// </summary>
    static string Coin(double x, double y, double radius) => Placed(x, y, radius / 56,
        Circle(0, 6, 57, DarkGold), Circle(0, 0, 56, "url(#gold)"), Circle(0, 0, 42, "url(#amber)"),
        Shape(Star(0, 5, 30), DarkGold), Shape(Star(0, 1, 30), LightGold), Line("M-45-19A49 49 0 0 1-14-47", "#fff", 5, 0.7));

    static string Token(double x, double y, double radius) => Placed(x, y, radius / 40,
        Circle(0, 4, 41, "#465269"), Circle(0, 0, 40, "url(#steel)"), Circle(0, 0, 31, "#e6efff"), Circle(0, 0, 28, "url(#blue)"),
        Shape(Star(0, 1, 21), "#fff"));

    /// <summary>
    /// The token comes last, to cover the lower ends of the ribbon.
    /// </summary>
    static string Medal(double x, double y, double scale) => Placed(x, y, scale,
        Shape("M-46-104h32l28 76h-30z", "#b8242c"), Shape("M46-104H14l-28 76h30z", "#f0524d"),
        Shape("M34-104h-8l-28 76h8z", "#fff", 0.85),
        Token(0, 0, 42));

    /// <summary>Coins stacked flat, a little askew.</summary>
    static string Pile(double x, double foot, int count) => string.Concat(Enumerable.Range(0, count).Select(level => Placed(
        x + (level * 7 % 5 - 2), foot - 13 * level, 1,
        Oval(0, 0, 68, 26, DarkGold), Box(-34, -10, 68, 10, "#d9820f"),
        Oval(0, -10, 68, 26, "url(#gold)"), Oval(0, -10, 46, 15, "#f0a020"))));

    /// <summary>
    /// The shift of 100 - 100 * scale keeps the sack's foot at 100 whatever its size: at 0.85 the
    /// foot is at 85 + 15.
    /// </summary>
    static string Sack(double x, double scale) => Placed(x, 100 - 100 * scale, scale,
        Shape("M-24-36-42-72q22 10 42-4 20 14 42 4L24-36z", "#c8945a"),
        Coin(-14, -72, 18), Coin(14, -76, 18),
        Shape("M-24-40-44-70q44 22 88 0L24-40z", "url(#sack)"),
        Shape("M-24-38C-70-6-88 50-66 84q10 16 66 16t66-16C88 50 70-6 24-38z", "url(#sack)"),
        Line("M-44 0q-20 30-16 60", "#fff", 6, 0.3), Box(-31, -45, 62, 14, "#c2303a", 7), Coin(0, 38, 34));

    /// <summary>
    /// Rows are painted from the top down, so that lower pieces overlap those behind. Row 0 has
    /// five pieces from -70 to 70, and row 3 has two at -17.5 and 17.5; dividing by 2.0 keeps the
    /// half steps that centre the even rows. Odd places sit 5 lower.
    /// </summary>
    static string Heap(Func<double, double, double, string> piece, int rows) => string.Concat(
        from row in Enumerable.Range(0, rows).Reverse()
        from place in Enumerable.Range(0, 5 - row)
        select piece((place - (4 - row) / 2.0) * 35, 8 - 24 * row + place % 2 * 5, 23));

    /// <summary>
    /// The contents go between the open lid and the front, whose boxes hide their lower part so
    /// that they seem to lie inside.
    /// </summary>
    static string Chest(string paint, string contents) => string.Concat(
        Box(-92, -84, 184, 104, "url(#amber)", 26), Box(-82, -74, 164, 92, $"url(#{paint})", 18),
        Shape("M-82-30h164v48H-82z", "#000", 0.3),
        contents,
        Box(-94, 14, 188, 86, $"url(#{paint})", 12), Line("M-90 52H90M-90 76H90", "#000", 2, 0.2),
        Box(-72, 14, 20, 86, "url(#gold)"), Box(52, 14, 20, 86, "url(#gold)"), Box(-100, 10, 200, 20, "url(#gold)", 8),
        Box(-19, 24, 38, 44, DarkGold, 10), Box(-19, 20, 38, 44, "url(#gold)", 10),
        Circle(0, 38, 6, "#5a3400"), Box(-3, 38, 6, 16, "#5a3400", 2));

    static string Case(string contents) => string.Concat(
        Box(-126, -56, 252, 156, "url(#wood)", 18), Box(-116, -46, 232, 136, "url(#gold)", 12),
        Box(-111, -41, 222, 126, "url(#royal)", 9),
        contents);
}
