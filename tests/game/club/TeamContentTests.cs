/*
 * Checks the shipped content rather than code: the team catalogue, its emblems, names and upgrade
 * files, and the coaches' photos. A failure here usually means that a data file was changed
 * without the files that go with it. The teams are read once and shared by the tests.
 */
using Flickdisc.Club.Coaches;
using Flickdisc.Club.Teams;
using Flickdisc.Club.Upgrades;
using Flickdisc.Protocol;
using Flickdisc.Session.Club;
using Flickdisc.Session.Teams;
using Newtonsoft.Json;

namespace Flickdisc.Tests.Club;

public sealed class TeamContentTests
{
    static readonly List<TeamData> Teams = TeamsList.Read();

    [Fact]
    public void EveryTeamHasItsOwnEmblemsItsNameAndAnUpToDateUpgradeFile()
    {
        // Rows are cut at each comma, so a name containing one would upset the count of cells. A
        // key that occurs twice makes ToDictionary throw.
        var names = File.ReadLines(ContentFolder.Data("localization/teams.csv"))
            .Select(row => row.Split(',')).ToDictionary(row => row[0]);
        Assert.All(Teams, team =>
        {
            // Four filled cells are the key itself and three texts.
            Assert.Equal(4, names[team.TeamName].Count(cell => cell != ""));
            Assert.Equal(team.IsInLeague(LeagueType.National), Art(team.HomeEmblem) == Art(team.AwayEmblem));
            // The stored file must equal what the generator makes now, so a change to a team's
            // attributes or to the generator calls for new upgrade files.
            Assert.Equal(
                JsonConvert.SerializeObject(UpgradeGenerator.TreeOf(team)), JsonConvert.SerializeObject(UpgradeFiles.Load(team)));
        });
        Assert.Distinct(Teams.Select(team => Art(team.HomeEmblem)));
        Assert.All(Enum.GetNames<LeagueType>(), league => Assert.Contains(league + "Teams", names));
    }

    [Fact]
    public void TheCatalogueKeepsWhatSavedGamesAndUpgradeKeysRelyOn()
    {
        // Ids must equal positions in the list, so new teams go at the end and none may be removed
        // or moved.
        Assert.Equal(Enumerable.Range(0, Teams.Count), Teams.Select(team => team.id));
        // Upgrade keys begin with these eight characters, as in "team0099Power03v00"; two teams
        // sharing them would share keys.
        Assert.Distinct(Teams.Select(team => team.economy.goodKey![..8]));
        Assert.Equal([0, 37], Teams.Where(team => team.Strength() == 3).Select(team => team.id));
        Assert.All(Teams, team => Assert.All(TeamAttributes.Tracks, track => Assert.InRange(team.BaseLevel(track), 0, 9)));
    }

    [Fact]
    public void EveryShownLeagueAndEveryLevelBandHasTeamsToBuy()
    {
        var shown = Enum.GetValues<MarketName>().SelectMany(LeagueData.ShownIn).Except([LeagueType.Owned]);
        Assert.All(shown, league => Assert.True(Teams.Count(team => team.IsInLeague(league)) >= 4, league.ToString()));
        // Holds in both directions: a level without a team fails, and so does a team at a level
        // outside this list.
        Assert.Equal([1, 4, 12, 19, 24, 30, 35, 42, 47], Teams.Select(team => team.PlayerLevelToBuy()).Distinct().Order());
    }

    [Fact]
    public void EveryCoachHasAPhoto() => Assert.All(
        Catalogue.Read<List<CoachData>>(Catalogue.Coaches), coach => Assert.NotEmpty(Art($"Coaches/Coach_Photo_{coach.Name}")));

    /// <summary>
    /// Reading throws when the picture is missing, so each use also checks that the file exists.
    /// </summary>
    static string Art(string name) => File.ReadAllText(Path.Combine(ContentFolder.Root, "assets", "art", name + ".svg"));
}
