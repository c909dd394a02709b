namespace Flickdisc.Session.Teams;

/// <summary>The leagues that teams are listed in; the number is stored, and the name is part of the league's text key.</summary>
public enum LeagueType
{
    /// <summary>The player's own teams, which the catalogue never lists.</summary>
    Owned = 0,
    National = 1,
    UEFAChampionsLeague = 2,
    AFCChampionsLeague = 3,
    PersianGulf = 4,
    LaLiga = 5,
    SeriA = 6,
    PremierLeague = 7,
    BundesLiga = 8,
    Ligue1 = 9,
    J1League = 10,
    ChineseSuperLeague = 11,
    KLeague1 = 12,
    QatarStarsLeague = 13,
    UAE = 14,
    LigaMX = 15,
    MLS = 16,
    CampeonatoBrasileiroSerieA = 17,
    SuperligaArgentina = 18,
    QNBStarsLeague = 19,
}
