using Flickdisc.Match;
using Flickdisc.Pitch;
using Flickdisc.Session.Club;
using Newtonsoft.Json;

namespace Flickdisc.Session.Teams;

/// <summary>A team of the catalogue: its price, its leagues and its attributes before any upgrade.</summary>
public sealed class TeamData : GoodEconomy
{
    /// <summary>The key of the team's shown name, and part of the names of its emblems and its upgrade file.</summary>
    public string TeamName = "";

    public int requiredLevel;
    public float force;
    public float aim;
    public float time;
    public float dominance;
    public string lcolor = "";
    public string hcolor = "";
    public List<LeagueType> category = [];

    /// <summary>The editions that do not sell the team.</summary>
    public List<MarketName> invalidMarket = [];

    public int id;

    [JsonIgnore]
    public string HomeEmblem => Emblem("_Home");

    /// <summary>The emblem worn against the same team; a nation has only its flag.</summary>
    [JsonIgnore]
    public string AwayEmblem => Emblem("_Away");

    /// <summary>The player owns the team.</summary>
    [JsonIgnore]
    public bool IsOpen => MyClub.Player.TeamsData.Contains(id);

    [JsonIgnore]
    public bool selected => id == MyClub.Player.SelectedTeam.LocalValue;

    public bool SelectdForSide(Side side) =>
        side == Side.HomeTeam ? selected : id == PublicManager.Instance.AwayData.SelectedTeamId;

    public bool IsInLeague(LeagueType league) => category.Contains(league);

    /// <summary>A copy that shares nothing with the catalogue.</summary>
    public TeamData Copy() => JsonConvert.DeserializeObject<TeamData>(JsonConvert.SerializeObject(this))!;

    string Emblem(string kit) => $"Flags/{TeamName}{(IsInLeague(LeagueType.National) ? "" : kit)}";
}
