/*
 * Ties a league to its teams and lists which leagues each edition shows, in array order. The
 * isActive flag is taken from the caller as given, not worked out from ShownIn here.
 */
using static Flickdisc.Session.Teams.LeagueType;

namespace Flickdisc.Session.Teams;

/// <summary>One league with its teams, and whether the edition shows it.</summary>
public sealed class LeagueData(LeagueType type, List<TeamData> teams, bool isActive)
{
    public readonly LeagueType type = type;
    public readonly bool isActive = isActive;
    public List<TeamData> teams = teams;

    /// <summary>
    /// An edition without an arm of its own falls to the last one and gets four leagues. A new
    /// LeagueType appears in no edition until it is added to an array here.
    /// </summary>
    public static LeagueType[] ShownIn(MarketName edition) => edition switch
    {
        MarketName.Pelorin or MarketName.Dravon or MarketName.CafeBazaar or MarketName.PelorTrel =>
            [Owned, National, UEFAChampionsLeague, AFCChampionsLeague, PersianGulf, LaLiga, PremierLeague],
        MarketName.GooglePlay or MarketName.Steam or MarketName.Varnok =>
        [
            Owned, National, UEFAChampionsLeague, LaLiga, SeriA, PremierLeague, BundesLiga, Ligue1, LigaMX, MLS,
            CampeonatoBrasileiroSerieA, SuperligaArgentina,
        ],
        MarketName.UAESorvane => [Owned, National, UEFAChampionsLeague, LaLiga, PremierLeague, UAE, QNBStarsLeague],
        _ => [Owned, National, LaLiga, PremierLeague],
    };
}
