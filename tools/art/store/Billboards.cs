/*
 * Draws five sponsors' boards and a default one as SVG, and writes the data file that hands them
 * out to matches. Board lays a sponsor's marks over a fading ground, ToPng turns the markup into
 * pixels, and SaveData stores those pictures with a table of match ids. The table names a sponsor
 * by its index in Sponsors, which is also its place in the picture list, so the two must keep the
 * same order.
 */
using Flickdisc.Ads.Banners;
using Flickdisc.Protocol;
using Flickdisc.Session.Ads;
using Newtonsoft.Json;
using SkiaSharp;
using Svg.Skia;
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.Store;

/// <summary>The stadium's billboards, for sponsors that do not exist, and the file that assigns them to matches.</summary>
static class Billboards
{
    const int Boards = 4;
    const int MatchIds = 64;
    const float PixelsPerUnit = 3;

    static readonly string[] Sponsors =
    [
        // Sportswear.
        Board("#4db4ff", "#1545a8", Shape("M-38 13-24-13h9l-14 26zM-24 13-10-13h9l-14 26z", "#fff", 0.9), Ball(19)),
        // Lemonade.
        Board("#ffe27a", "#f58a23",
            Circle(-18, 0, 15, "#fff"), Circle(-18, 0, 12.5, "#ffc21a"),
            Line("M-18-12V12M-30 0h24M-26.5-8.5l17 17M-9.5-8.5l-17 17", "#fff", 1.5),
            Line("M4-7q8-7 16 0t16 0M4 1q8-7 16 0t16 0M4 9q8-7 16 0t16 0", "#fff", 3)),
        // An airline.
        Board("#a678ff", "#3a1f8c",
            Line("M-38 12q14 2 20-6t18-2", "#fff", 2, 0.6), Shape("M2-2 36-14 22 14 15 5z", "#fff"),
            Shape("M36-14 15 5l-2 9-2-11z", "#c9b3ff")),
        // An energy drink.
        Board("#ff6b5e", "#a81c28",
            Shape("M5-17-11 3h9l-3 14L11-4H2z", "#ffe27a"),
            Line("M-38-7h18M-34 0h14M-38 7h18M38-7H20M34 0H20M38 7H20", "#fff", 2.5, 0.85)),
        // Mineral water.
        Board("#5fdc9a", "#0d6b5a",
            Shape("M-38 14-22-11-12 3-5-6 9 14z", "#fff", 0.92),
            Shape("M24-15c7 10 10 14 10 19a10 10 0 0 1-20 0c0-5 3-9 10-19z", "#bdf0ff")),
    ];

    public static (string Name, string Svg) Default => (AdsManager.DefaultAds, Board(
        "#21427c", "#0b1633", Shape(Star(-27, 1, 8), "#ffe27a"), Ball(0), Shape(Star(27, 1, 8), "#ffe27a")));

    /// <summary>Writes the shipped billboard file, in which neighbouring stadiums show different sponsors.</summary>
    public static void SaveData()
    {
        // Matches are grouped by id modulo the five sponsors, and each group shows four in a row
        // from its own number, wrapping at the end. Group 3 holds matches 3, 8, 13 and so on to
        // 63, and shows sponsors 3, 4, 0 and 1.
        var data = new ADSData
        {
            version = 1,
            AdsRowData = [.. Sponsors.Select(svg => Convert.ToBase64String(ToPng(svg)))],
            AdsInMatch = [.. Enumerable.Range(0, MatchIds).GroupBy(id => id % Sponsors.Length).Select(matches => new AdsInMatches
            {
                MatchId = [.. matches],
                AdsId = [.. Enumerable.Range(matches.Key, Boards).Select(sponsor => sponsor % Sponsors.Length)],
                AdsUrl = "flickdisc.example",
            })],
        };
        File.WriteAllText(ContentFolder.Data(ADSData.FileName), JsonConvert.SerializeObject(data) + "\n");
    }

    /// <summary>
    /// Marks are drawn about the point 0, 0, which Placed moves to the board's centre at 46, 20.5.
    /// </summary>
    static string Board(string top, string bottom, params string[] marks) =>
        Document("0 0 92 41", Fade("ground", top, bottom), Box(0, 0, 92, 41, "url(#ground)"), Placed(46, 20.5, 1, marks));

    /// <summary>
    /// A waist of 0.81 is about the cosine of 36 degrees, which flattens a five-pointed star into a
    /// pentagon. The five seams start at its corners, at radius 6, and run 7 outward, ending just
    /// inside the ball's edge at 14.
    /// </summary>
    static string Ball(double x) => Placed(x, 0, 1,
        Circle(0, 0, 14, "#fff"), Shape(Star(0, 0, 6, waist: 0.81), "#1b2440"),
        Line("M0-6v-7M5.7-1.9l6.7-2.1M3.5 4.9l4.1 5.6M-3.5 4.9l-4.1 5.6M-5.7-1.9l-6.7-2.1", "#1b2440", 1.2));

    static byte[] ToPng(string markup)
    {
        using var svg = SKSvg.CreateFromSvg(markup);
        using var png = new MemoryStream();
        // At three pixels a unit the 92 by 41 ground comes to 276 by 123.
        svg.Save(png, SKColors.Empty, scaleX: PixelsPerUnit, scaleY: PixelsPerUnit);
        return png.ToArray();
    }
}
