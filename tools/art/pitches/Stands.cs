/*
 * Fills the picture behind the pitch with a crowd. Block defines one tile of seats as the SVG
 * pattern fans, and Stand fills four wedges with it, each rotated to its side of the pitch. The
 * pattern lies in each wedge's own coordinates, so its rows stay parallel to that side. A dark
 * ground beneath the half-transparent wedges and a dusk gradient above them dim the whole.
 */
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.Pitches;

/// <summary>The four stands round a pitch, seen from above and kept dim so that the eye stays on the game.</summary>
static class Stands
{
    const int Seat = 26;
    const int Row = 34;
    const int BlockSeats = 10;
    const int BlockRows = 5;
    const int Aisle = 30;

    static readonly string[] Heads = ["#f2c29b", "#c98d5e", "#8a5a36", "#e0b65c", "#d9a87e"];

    public static IEnumerable<string> Draw(Ground ground) =>
    [
        Block(ground.Shirts),
        """<rect x="-1500" y="-800" width="3000" height="1600" fill="#091229"/>""",
        .. new[] { 0, 180 }.SelectMany(turn =>
            new[] { Stand(turn, front: 520, corner: 870), Stand(turn + 90, front: 870, corner: 520) }),
        Halo("dusk", "#06102a", 0, 0.8),
        """<rect x="-1900" y="-1200" width="3800" height="2400" fill="url(#dusk)"/>""",
    ];

    /// <summary>A wedge of seats that widens away from the pitch until it meets its neighbours.</summary>
    static string Stand(int turn, int front, int corner) => Group($"transform=\"rotate({turn}) translate(0 {front})\"",
        Shape($"M{10 - corner} 0H{corner - 10}l700 700H{-corner - 690}z", "url(#fans)", 0.56));

    /// <summary>
    /// Needs at least one shirt colour, or AnyOf fails on its index. The fixed seed gives the same
    /// crowd on each run, with about one seat in nine empty.
    /// </summary>
    static string Block(string[] shirts)
    {
        var random = new Random(11);
        var parts = new List<string>();
        string AnyOf(string[] colours) => colours[random.Next(colours.Length)];

        for (var row = 0; row < BlockRows; row++)
        {
            parts.Add(Box(0, row * Row + 3, BlockSeats * Seat + Aisle, Row - 5, "#182b55"));
            for (var seat = 0; seat < BlockSeats; seat++)
            {
                // Each seat is shifted by up to 2 units either way. Centres fall between 26 and
                // 264 across a tile 290 wide, which keeps the aisle free where tiles meet.
                var (x, y) = (Aisle / 2 + Seat / 2 + seat * Seat + random.Next(-2, 3), row * Row + 18 + random.Next(-2, 3));
                if (random.Next(9) > 0)
                    parts.Add(Oval(x, y + 2, 23, 15, AnyOf(shirts)) + Circle(x, y - 1, 6.5, AnyOf(Heads)));
            }
        }

        return $"""<pattern id="fans" x="0" width="{BlockSeats * Seat + Aisle}" height="{BlockRows * Row}" """
            + $"""patternUnits="userSpaceOnUse">{string.Join('\n', parts)}</pattern>""";
    }
}
