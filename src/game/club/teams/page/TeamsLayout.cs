/*
 * Builds the teams page: a strip of league tabs, a group of shelves below it, a notice for an
 * empty league and the upgrade popup. Build leaves the tabs and shelves empty; TeamsTable.OnStart
 * adds a Tab and a Shelf for each active league.
 */
using Flickdisc.Club.Upgrades;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Teams.Page;

static class TeamsLayout
{
    /// <summary>
    /// Both the height of the strip and the top inset of the shelves, so the two don't overlap.
    /// </summary>
    const float TabsHeight = 112;

    public static Node Build()
    {
        var upgrades = new TeamUpgradeController();
        var table = new TeamsTable { TeamUpgradePanel = upgrades };
        var tabs = Kit.Row("Tabs").Spaced(10).Padded(10, 10).Boxed(Look.Row with { Radius = 30 }).With(new Layer());
        return Kit.Page("Teams Panel", "Club_Teams", null,
                Kit.Scroll("Leagues", Axes.X, tabs.Top().As(out table.LeagueGrid), out _).EdgeToEdge().Tall(TabsHeight).Top()
                    .Set<ScrollView>(strip => strip.ShortContentAlign = 0.5f),
                Kit.Group("Shelves").FillY(TabsHeight, 0).As(out table.Shelves),
                Kit.Column("TeamWarn", Kit.Icon("trophy", 160), Kit.Heading("Club_NoTeamsLeft"))
                    .Inactive().As(out table.TeamWarn))
            .Add(TeamUpgradeLayout.Build(upgrades))
            .With(table);
    }

    /// <summary>
    /// Attaches the LeagueRow to the tab's node, which is the node that OnStart hands over for
    /// sorting.
    /// </summary>
    public static Node Tab(LeagueRow tab) => Kit.Tab($"{tab.leagueData.type}Teams", out tab.toggle, tab.OnClick)
        .Named(tab.leagueData.type.ToString()).Wide(240).Set<Label>(title => title.FontSize = 27).With(tab);

    public static Node Shelf(LeagueRow tab) =>
        Kit.Scroll($"{tab.leagueData.type}Teams", Axes.X, new Node("Cards").Tall(TeamCardLayout.Height), out tab.target)
            .Set<ScrollView>(shelf => shelf.ShortContentAlign = 0.5f).EdgeToEdge().Inactive();
}
