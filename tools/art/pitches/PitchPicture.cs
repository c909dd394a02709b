/*
 * Draws one SVG picture for each entry of Ground.All, with walls that follow the corners in
 * PitchShape. The pitch's Z runs along the picture's x, and its X, measured from the axis, along
 * y, at 500 picture units to a pitch unit. Draw stacks the layers from back to front: stands,
 * apron, wall shadows and rail, then the turf, markings and goals, which are clipped to the walls.
 */
using Flickdisc.Pitch.Physics;
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.Pitches;

/// <summary>A pitch with its stadium, drawn to the game's own walls: 6 by 3.2 pitch units about its middle.</summary>
static class PitchPicture
{
    const int Unit = 500;
    const int EndLine = (int)(PitchShape.EndLineZ * Unit);
    const int GoalLine = 805;

    public static IEnumerable<(string Name, string Svg)> All() =>
        Ground.All.Select(ground => ($"SoccerFields/{ground.Name}_HR", Draw(ground)));

    static string Draw(Ground ground)
    {
        // Dropping the corners beyond one end line leaves a straight wall there, which shuts that
        // goal.
        var corners = ground.IsTargetRange
            ? PitchShape.WithAwayGoalWidth(PitchShape.minigameGoalSize).Where(corner => corner.Z >= -PitchShape.EndLineZ)
            : PitchShape.Corners;
        var walls = "M" + string.Join(' ', corners.Select(corner => $"{corner.Z * Unit:0.#} {Across(corner):0.#}")) + "z";
        // Half the width of the goal at the positive end, taken from the corners past its end
        // line; Max throws if there are none. End draws only that side, and the turn of 180 reuses
        // it, with the same width, for the other.
        var mouth = corners.Where(corner => corner.Z > PitchShape.EndLineZ).Max(Across);
        int[] ends = ground.IsTargetRange ? [0] : [0, 180];

        // The four black strokes, 84 to 42 wide, overlap at 0.13 opacity each, so the shadow
        // deepens in steps towards the wall, to about 0.43 where all four lie.
        return Document("-1500 -800 3000 1600",
        [
            .. Stands.Draw(ground),
            Fade("rail", "#f4f8ff", "#8794ab"), Halo("light", "#fff", 0.13), Halo("edge", "#02130a", 0, 0.34),
            Box(-868, -518, 1736, 1036, ground.Apron, 46),
            $"""<rect x="-868" y="-518" width="1736" height="1036" rx="46" fill="none" stroke="{ground.Trim}" """
                + """stroke-width="3" opacity=".55"/>""",
            .. new[] { 84, 68, 54, 42 }.Select(width => Line(walls, "#000", width, 0.13)),
            Line(walls, "url(#rail)", 30), Line(walls, ground.Trim, 9),
            $"""<clipPath id="walls"><path d="{walls}"/></clipPath>""",
            Group("clip-path=\"url(#walls)\"",
            [
                .. Turf(ground),
                Oval(0, 0, 1700, 1100, "url(#light)"), Oval(0, 0, 3000, 2100, "url(#edge)"),
                .. Markings(ground),
                .. ends.Select(turn => Group($"transform=\"rotate({turn})\"", End(ground, mouth))),
                .. new[] { 44, 28, 14 }.Select(width => Line(walls, "#000", width, 0.09)),
            ]),
        ]);
    }

    static double Across(PitchVector corner) => (corner.X - PitchShape.AxisX) * Unit;

    static IEnumerable<string> Turf(Ground ground)
    {
        // The fixed seed repeats the same flecks and drifts on each run, so an unchanged pitch
        // gives an unchanged picture. Flecks and drifts draw from this one generator in turn, so
        // altering the number of flecks also changes the drifts.
        var random = new Random(3);
        string Flecks(int count, string stroke) =>
            string.Concat(Enumerable.Range(0, count).Select(_ => $"M{random.Next(-790, 790)} {random.Next(-448, 448)}{stroke}"));

        yield return Box(-960, -460, 1920, 920, ground.Turf);
        yield return $"""<path d="{ground.Mowing.Outline}" fill="{ground.Mown}" fill-rule="evenodd" """
            + $"""transform="rotate({ground.Mowing.Turn})"/>""";
        yield return Line(Flecks(350, "l2-7"), "#fff", 2, 0.06) + Line(Flecks(350, "l-2-7"), "#000", 2, 0.06);
        if (!ground.Frosty)
            yield break;

        yield return Halo("drift", "#fff", 0.6);
        for (var x = -760; x <= 760; x += 95)
            yield return Drift(x, -450) + Drift(x, 450);

        string Drift(int x, int y) => Oval(x, y, 260, random.Next(50, 150), "url(#drift)");
    }

    static IEnumerable<string> Markings(Ground ground)
    {
        if (ground.IsTargetRange)
            return [Line("M0-450V450", "#fff", 5, 0.4)];

        // The ball's spot is the origin, which lies a little off the pitch's axis.
        var spot = Across(PitchVector.Zero);
        return
        [
            ground.StarPoints > 0 ? Shape(Star(0, spot, 126, ground.StarPoints, 0.7), "#fff", 0.14) : "",
            Line($"M0-450V450M-140 {spot:0.#}a140 140 0 1 0 280 0a140 140 0 1 0-280 0", "#fff", 5, 0.8),
            Circle(0, spot, 9, "#fff", 0.8),
        ];
    }

    static IEnumerable<string> End(Ground ground, double mouth)
    {
        // Two sets of diagonals, mirror images of each other, cross to form the net. They start as
        // far out as 352 from the middle, and the clip in Draw cuts off what passes the walls.
        var mesh = string.Concat(Enumerable.Range(-16, 24)
            .Select(i => $"M{GoalLine} {i * 22}l150 150M{GoalLine} {-i * 22}l150-150"));
        yield return Box(GoalLine, -mouth, 160, 2 * mouth, "#06102a66");
        yield return Line(mesh, "#fff", 2, 0.45);
        yield return Line($"M{GoalLine} {-mouth:0.#}V{mouth:0.#}", "#fff", 9);
        if (ground.IsTargetRange)
            yield break;

        yield return Line($"M{EndLine + 20} -250H540V250H{EndLine + 20}M540-92a112 112 0 0 0 0 184", "#fff", 5, 0.8);
        yield return Circle(584, 0, 6, "#fff", 0.8);
    }
}
