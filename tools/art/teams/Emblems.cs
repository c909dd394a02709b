using Flickdisc.Club.Teams;
using Flickdisc.Session.Teams;
using static Flickdisc.Art.Colours;
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.Teams;

/// <summary>Draws the faces of the discs: a flag for each nation, a home and an away emblem for each club.</summary>
static class Emblems
{
    const string Slate = "#7e8ca3";

    public static IEnumerable<(string Name, string Svg)> All() =>
    [
        .. TeamsList.Read().SelectMany(Of),
        ("Flags/minigame", Roundel(Field(Slate), Shape(Pattern.Stripes.Outline, Ink), Charge(Charges.Shield, Gold))),
        ("Flags/Others", Roundel(Field(Slate), Circle(-28, 0, 10, White), Circle(0, 0, 10, White), Circle(28, 0, 10, White))),
    ];

    public static string Field(string colour) => Box(-64, -64, 128, 128, colour);

    static (string, string)[] Of(TeamData team) => team.IsInLeague(LeagueType.National)
        ? [(team.HomeEmblem, Roundel(Nations.Flags[team.TeamName]))]
        : [(team.HomeEmblem, Home(team, Kit.ByTeam[team.TeamName])), (team.AwayEmblem, Away(team, Kit.ByTeam[team.TeamName]))];

    static string Home(TeamData team, Kit kit) =>
        Roundel(Field(team.lcolor), Shape(kit.Pattern.Outline, team.hcolor), Charge(kit.Charge, kit.ChargeColour));

    /// <summary>The away emblem is dark where the home one is light, so that a club can play itself.</summary>
    static string Away(TeamData team, Kit kit)
    {
        var homeIsLight = 0.65 * Lightness(team.lcolor) + 0.35 * Lightness(team.hcolor) > 0.58;
        var ground = homeIsLight ? Ink : White;
        var trim = StandsOut(team.lcolor) ? team.lcolor : team.hcolor;
        return Roundel(
            Field(ground), Shape(kit.Pattern.Outline, trim, 0.14), Line("M0-58a58 58 0 1 0 .1 0", trim, 5),
            Charge(kit.Charge, trim));

        bool StandsOut(string colour) => Math.Abs(Lightness(colour) - Lightness(ground)) > 0.22;
    }

    static string Charge(string outline, string colour) => Group("fill-rule=\"evenodd\" transform=\"scale(1.08)\"",
        Line(outline, Lightness(colour) < 0.3 ? White : Ink, 6), Shape(outline, colour));
}
