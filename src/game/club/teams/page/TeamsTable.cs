/*
 * Runs the teams page by keeping one LeagueRow for each active league and showing one shelf at a
 * time. OnStart builds the tabs and clicks the first, OnLeagueChanged switches shelves, and
 * OnItemBuyed moves a bought team to the first tab.
 */
using Flickdisc.Club.Upgrades;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Teams;

namespace Flickdisc.Club.Teams.Page;

/// <summary>The teams page: a tab for each league of the edition, beginning with the player's own teams.</summary>
public sealed class TeamsTable : Component
{
    public Node LeagueGrid = null!;
    public Node Shelves = null!;
    public Node TeamWarn = null!;
    public TeamUpgradeController TeamUpgradePanel = null!;

    readonly List<LeagueRow> leagues = [];

    public LeagueType activeLeague { get; private set; }

    /// <summary>
    /// Relies on the order in TeamsList.leagues, whose first active league must be the player's own
    /// teams.
    /// </summary>
    LeagueRow OwnedTab => leagues[0];

    public void OnLeagueChanged(LeagueRow tab)
    {
        activeLeague = tab.leagueData.type;
        foreach (var league in leagues)
            league.target.SetActive(league == tab);
        TeamWarn.SetActive(tab.teams.Count == 0);
        tab.ReDraw();
    }

    public void OnItemBuyed(TeamData team)
    {
        OwnedTab.AddTeam(team);
        foreach (var league in leagues.Where(league => team.IsInLeague(league.leagueData.type)))
            league.RemoveTeam(team);
        // Showing the active league again redraws it, and brings up the notice if its last team
        // was just bought.
        OnLeagueChanged(leagues.First(league => league.leagueData.type == activeLeague));
    }

    public void ShowUpgradePanel(TeamData team, TeamRow card)
    {
        // The panel is filled while still closed, which works because its refresh also finds
        // inactive rows.
        TeamUpgradePanel.showRowUpgradeOfSelectedTeam(team, card);
        TeamUpgradePanel.TeamUpgradePanel.Open();
    }

    protected override void OnStart()
    {
        foreach (var league in TeamsList.leagues.Where(league => league.isActive))
        {
            var tab = new LeagueRow(this, league);
            LeagueGrid.Add(TeamsLayout.Tab(tab));
            Shelves.Add(TeamsLayout.Shelf(tab));
            leagues.Add(tab);
        }

        // ConvertAll makes a new list, so sorting the nodes leaves leagues, and with it OwnedTab,
        // in place.
        EditionServices.Current.ResortTeamsList(leagues.ConvertAll(tab => tab.Node));
        OwnedTab.OnClick();
    }
}
