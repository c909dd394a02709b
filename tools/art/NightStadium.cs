/*
 * Draws the stadium as one SVG string, from the sky and two tiers of fans down to the pitch, the
 * advertising boards and two floodlights. Draw defines the gradients and stacks the layers, while
 * the other methods return the elements of one layer and refer to those gradients by id. Bend
 * gives the height of a level at any x, and Curve and Band turn levels into matching outlines, so
 * stands, boards and grass meet along the same bends. Random details share one seeded generator.
 */
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art;

/// <summary>The floodlit stadium behind the menus, kept dark so that cards and text stand out against it.</summary>
static class NightStadium
{
    const int Width = 2560;
    const int Height = 1440;
    const int Middle = Width / 2;
    const int Roof = 400;
    const int Balcony = 590;
    const int Boards = 790;
    const int Grass = 826;
    /// <summary>
    /// Two arcs from x 760 that span 1040, so the middle is at 1280. These numbers are fixed and
    /// must be changed by hand if Width changes.
    /// </summary>
    const string CentreCircle = "M760 1090a520 120 0 1 0 1040 0a520 120 0 1 0-1040 0";

    static readonly string[] Shirts = ["#4db4ff", "#1c6fe0", "#e6efff", "#ffd45e", "#e8504a", "#7d5be0", "#2f5aa8"];
    static readonly string[] Adverts = ["#1c6fe0", "#5b34c9", "#1f9e45", "#c9820c", "#c23038"];

    public static string Draw()
    {
        // The fixed seed makes each run give the same picture; an added or removed draw changes
        // the numbers that later draws receive.
        var random = new Random(7);
        // The parts are painted from back to front. The dusk layer comes after the stands, pitch
        // and boards and darkens them towards the bottom, while the floodlights follow it and stay
        // bright.
        return Document($"0 0 {Width} {Height}",
        [
            Fade("sky", "#060d24", "#1d4a8c"), Fade("tier", "#08122e", "#1a376d"), Fade("turf", "#2c9a49", "#14622f"),
            Fade("dusk", "#06102a", "#06102a", 0, 0.72), Fade("eaves", "#06102a", "#06102a", 0.85, 0),
            Fade("beam", "#cfe6ff", "#cfe6ff", 0.2, 0), Halo("flood", "#a9d2ff", 0.4), Halo("flare", "#fff", 0.9),
            // The bent boards leave gaps, through which the screen behind would show.
            Box(0, 0, Width, Height, "#0a1636"),
            Box(0, 0, Width, 520, "url(#sky)"),
            .. Enumerable.Range(0, 90).Select(_ =>
                Circle(random.Next(Width), random.Next(340), 1 + random.NextDouble() * 1.5, "#fff", random.Next(2, 7) / 10.0)),
            .. Tier(Roof, Balcony, seat: 13, random),
            .. Tier(Balcony + 16, Boards, seat: 18, random),
            Shape(Band(Balcony - 2, Balcony + 18), "#0a1636"), Line(Curve(Balcony + 8), "#4db4ff", 3, 0.55),
            Shape(Band(Roof - 44, Roof + 4), "#081129"), Line(Curve(Roof - 44), "#35599c", 4),
            .. Enumerable.Range(0, 33).Select(lamp => Glint(lamp * 80, Bend(lamp * 80, Roof - 4), 13)),
            .. Enumerable.Range(0, 36).Select(_ => random.Next(Width))
                .Select(x => Glint(x, Bend(x, random.Next(Roof + 40, Boards - 20)), random.Next(6, 14))),
            .. Pitch(),
            .. Enumerable.Range(0, 16).Select(Advert),
            Box(0, 700, Width, Height - 700, "url(#dusk)"),
            .. Floodlight(420, lean: 1), .. Floodlight(Width - 420, lean: -1),
        ]);
    }

    /// <summary>Bends a level of the bowl: the stands rise towards the sides and the touchline falls.</summary>
    static double Bend(double x, double level) => level + Math.Pow((x - Middle) / Middle, 2) * (level - 720) * 0.4;

    /// <summary>
    /// A quadratic curve passes halfway between its ends and its control point, so this puts its
    /// middle exactly on the level. For 400 the ends lie at 400 - 320 * 0.4 = 272, the control at
    /// 528, and the middle at (272 + 528) / 2 = 400.
    /// </summary>
    static double Control(double level) => 2 * level - Bend(0, level);

    static string Curve(double level) => $"M0 {Bend(0, level):0}Q{Middle} {Control(level):0} {Width} {Bend(0, level):0}";

    /// <summary>
    /// Runs along the top edge to the right, drops to the lower level and returns along it to the
    /// left. The bend is symmetrical, so the height at x 0 serves for both sides.
    /// </summary>
    static string Band(double top, double bottom) =>
        $"{Curve(top)}V{Bend(0, bottom):0}Q{Middle} {Control(bottom):0} 0 {Bend(0, bottom):0}z";

    static string Glint(double x, double y, double radius) => Circle(x, y, radius, "url(#flare)");

    static IEnumerable<string> Tier(int top, int bottom, int seat, Random random)
    {
        const int Block = 320;
        // Fans are gathered by shirt colour, so a tier needs one path for each colour instead of
        // one for each fan.
        var fans = Shirts.Select(_ => new List<string>()).ToArray();
        for (var level = top + seat; level < bottom; level += seat)
        {
            // Each row starts at a random offset and widens its gaps by up to 4, so that the seats
            // do not line up in columns.
            for (var x = random.Next(seat); x < Width; x += seat + random.Next(5))
            {
                // Leaves an aisle 23 units wide in the middle of each block of 320: x 480 gives
                // 480 % 320 - 160 = 0 and stays empty.
                var inAisle = Math.Abs(x % Block - Block / 2) < 12;
                // A stroke only 2 long becomes a round blob through the line caps, and the shift
                // of -2 to 2 loosens the row.
                if (!inAisle)
                    fans[random.Next(fans.Length)].Add($"M{x} {Bend(x, level) + random.Next(-2, 3):0}v2");
            }
        }

        return
        [
            Shape(Band(top, bottom + 4), "url(#tier)"),
            .. Shirts.Select((shirt, index) => Line(string.Concat(fans[index]), shirt, seat * 0.6, 0.34)),
            Shape(Band(top, bottom), "url(#eaves)", 0.6),
        ];
    }

    /// <summary>
    /// Stripes 100 wide and 200 apart at the far edge grow to 320 and 640 at the near one, which
    /// gives the perspective. They start at a flat height while the edge of the grass bends down at
    /// the sides, so the clip path cuts off what would stick out.
    /// </summary>
    static IEnumerable<string> Pitch() =>
    [
        Shape($"{Curve(Grass)}V{Height}H0z", "url(#turf)"),
        $"""<clipPath id="grass"><path d="{Curve(Grass)}V{Height}H0z"/></clipPath>""",
        Group("clip-path=\"url(#grass)\"", Enumerable.Range(-7, 14).Select(stripe =>
            Shape($"M{Middle + stripe * 200} {Grass}h100L{Middle + stripe * 640 + 320} {Height}h-320z", "#fff", 0.06))),
        Line($"{Curve(Grass + 30)}M{Middle} {Grass + 30}V{Height}{CentreCircle}", "#fff", 6, 0.3),
        Oval(Middle, 1000, 2200, 420, "url(#flood)", 0.4),
    ];

    /// <summary>
    /// Sixteen boards of 160 fill the width of 2560, each drawn 2 units in from both ends, so
    /// neighbours stand 4 apart. Every corner is bent by its own x, so the straight boards follow
    /// the curve.
    /// </summary>
    static string Advert(int index)
    {
        var (left, right) = (index * 160 + 2, index * 160 + 158);
        return Shape(
            $"M{left} {Bend(left, Grass):0}V{Bend(left, Boards):0}L{right} {Bend(right, Boards):0}V{Bend(right, Grass):0}z",
            Adverts[index % Adverts.Length], 0.6);
    }

    /// <summary>
    /// A lean of 1 throws the beam to the right and -1 to the left: from x 420 it lands around 420
    /// + 620 = 1040, 460 to either side. The lamps form five columns and three rows about the
    /// origin, so lamp 7 sits at 0, 0, and the group then tilts them by 8 degrees.
    /// </summary>
    static IEnumerable<string> Floodlight(int x, int lean) =>
    [
        Shape($"M{x - 70} 210h140L{x + lean * 620 + 460} 1200h-920z", "url(#beam)"),
        Line($"M{x - 22} 330 {x - 8} 240M{x + 22} 330 {x + 8} 240M{x - 19} 310l33-28-25-20", "#0a1636", 7),
        Oval(x, 205, 1100, 760, "url(#flood)"),
        Group($"transform=\"translate({x} 205) rotate({lean * 8})\"",
        [
            Box(-88, -46, 176, 92, "#16294f", 12),
            .. Enumerable.Range(0, 15).Select(lamp => Circle(lamp % 5 * 32 - 64, lamp / 5 * 28 - 28, 11, "#fff")),
            Oval(0, 0, 340, 240, "url(#flare)", 0.7), Oval(0, 0, 720, 16, "url(#flare)", 0.6),
        ]),
    ];
}
