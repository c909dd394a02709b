using Flickdisc.Session.Events;
using Newtonsoft.Json;

namespace Flickdisc.Session.Teams;

/// <summary>The catalogue of teams, and the leagues that they are listed in.</summary>
public static class TeamsList
{
    const string Resource = "TeamsList";

    static List<TeamData>? teams;
    static List<LeagueData> leagueList = [];

    /// <summary>Every team, at the position of its id; read when first asked for.</summary>
    public static List<TeamData> Teams
    {
        get
        {
            if (teams is null)
                Intialize();
            return teams!;
        }
    }

    /// <summary>One league for each type, whether the edition shows it or not.</summary>
    public static List<LeagueData> leagues
    {
        get
        {
            if (teams is null)
                Intialize();
            return leagueList;
        }
    }

    public static void Intialize()
    {
        teams = Read();
        Economy.RegisterEconomies(teams);
        var shown = LeagueData.ShownIn(Edition.Current._MarketName);
        leagueList =
        [
            .. Enum.GetValues<LeagueType>().Select(type =>
                new LeagueData(type, SortTeams(teams.Where(team => team.IsInLeague(type))), shown.Contains(type))),
        ];
    }

    /// <summary>Reads the catalogue without making it the current one.</summary>
    public static List<TeamData> Read() => JsonConvert.DeserializeObject<List<TeamData>>(LoadTeamsList(Resource))!;

    public static string LoadTeamsList(string resource) => Util.ReadFileFromResources($"teams/{resource}");

    /// <summary>Exports the catalogue as it stands, for a developer who has changed it in a running game.</summary>
    public static void SaveTeamList() => Util.WriteFileToResources("Teams2", JsonConvert.SerializeObject(Teams));

    public static TeamData? GetTeamData(int id) => Teams.Find(team => team.id == id);

    /// <summary>The team with an id, or the first team for an id that only another version of the game knows.</summary>
    public static TeamData GetTeamOrStarter(int id) => GetTeamData(id) ?? Teams[0];

    public static bool IsInLeague(LeagueType league, int id) => GetTeamData(id)?.IsInLeague(league) ?? false;

    /// <summary>Any other team of a league; the given one if the league has no other.</summary>
    public static int RandomLeagueTeam(LeagueType league, int id) =>
        Teams.FindAll(team => team.id != id && team.IsInLeague(league)) is { Count: > 0 } others ? Rng.Pick(others).id : id;

    /// <summary>A club of the current event for a computer opponent to play for; 0 outside an event.</summary>
    /// <param name="useC2">The player's own club may be drawn too, unless the match keeps club mates apart.</param>
    public static int GetBotClubId(int matchId, bool useC2)
    {
        if (PublicManager.Instance.CurrentEvent is not { } current)
            return 0;
        var mayBeMine = useC2 && current.FindMatch(matchId) is { extra.UseC2: false };
        var clubs = current.AllClubs
            .Where(club => club.ClubTypeId != EventClubClass.NationalTeam && (mayBeMine || club.Id != current.MyClubId))
            .ToList();
        return clubs.Count == 0 ? current.MyClubId : Rng.Pick(clubs).Id;
    }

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
