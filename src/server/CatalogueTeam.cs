namespace Flickdisc.Server;

/// <summary>A catalogue team, as far as events and fixtures name and colour their clubs after it.</summary>
sealed record CatalogueTeam(int Id, string TeamName, string LColor, string HColor)
{
    static readonly Lazy<Dictionary<int, CatalogueTeam>> ById =
        new(() => Content.Read<CatalogueTeam[]>("teams/TeamsList.json").ToDictionary(team => team.Id));

    public static CatalogueTeam Get(int id) => ById.Value[id];
}
