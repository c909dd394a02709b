using Newtonsoft.Json;

namespace Flickdisc.Club.Teams;

/// <summary>The catalogue of teams, and the leagues that they are listed in.</summary>
public static partial class TeamsList
{
    const string Resource = "TeamsList";

    /// <summary>Every team, at the position of its id; empty until <c>Intialize</c>.</summary>
    public static List<TeamData> Teams { get; set; } = [];

    /// <summary>Reads the catalogue without making it the current one.</summary>
    public static List<TeamData> Read() => JsonConvert.DeserializeObject<List<TeamData>>(LoadTeamsList(Resource))!;

    public static string LoadTeamsList(string resource) => File.ReadAllText(ContentFolder.Data($"teams/{resource}.json"));

    public static TeamData? GetTeamData(int id) => Teams.Find(team => team.id == id);

    public static bool IsInLeague(LeagueType league, int id) => GetTeamData(id)?.IsInLeague(league) ?? false;

    /// <summary>The teams sold for coins, then the others, each by rising price.</summary>
    public static List<TeamData> SortTeams(IEnumerable<TeamData> teams) =>
        [.. teams.OrderBy(team => team.economy.sourceType != EconomyType.Coin).ThenBy(team => team.economy.price)];

    public static void RemoveItems(List<TeamData> teams, IEnumerable<int> ids)
    {
        foreach (var id in ids)
        {
            if (teams.Find(team => team.id == id) is { } listed)
                teams.Remove(listed);
        }
    }
}
