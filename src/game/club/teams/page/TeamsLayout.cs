using Flickdisc.Club.Upgrades;

namespace Flickdisc.Club.Teams.Page;

static class TeamsLayout
{
    const float TabsHeight = 108;

    public static Node Build()
    {
        var upgrades = new TeamUpgradeController();
        var table = new TeamsTable { TeamUpgradePanel = upgrades };
        return Kit.Page("Teams Panel", "Club_Teams", null,
                Kit.Scroll("Leagues", Axes.X, Kit.Row("Tabs").Spaced(10).Padded(10).Top(6).As(out table.LeagueGrid), out _)
                    .Tall(TabsHeight).Top(),
                Kit.Group("Shelves").FillY(TabsHeight, 0).As(out table.Shelves),
                Kit.Column("TeamWarn", Kit.Icon("trophy", 160), Kit.Heading("Club_NoTeamsLeft")).Inactive().As(out table.TeamWarn))
            .Add(TeamUpgradeLayout.Build(upgrades))
            .With(table);
    }

    public static Node Tab(LeagueRow tab) => Kit.Tab($"{tab.leagueData.type}Teams", out tab.toggle, tab.OnClick)
        .Named(tab.leagueData.type.ToString()).Wide(240).With(tab);

    public static Node Shelf(LeagueRow tab) =>
        Kit.Scroll($"{tab.leagueData.type}Teams", Axes.X, new Node("Cards").Tall(TeamCardLayout.Height), out tab.target)
            .Set<ScrollView>(shelf => shelf.ShortContentAlign = 0.5f).Inactive();
}
