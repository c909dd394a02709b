namespace Flickdisc.Session.Events;

/// <summary>What a picture of an event, a match or a club is for.</summary>
public enum EventImageType
{
    EventActive = 0,
    EventDeActive = 1,
    EventLogoTitle = 2,
    MatchActive = 3,
    MatchDeActive = 4,
    Advertising = 5,
    ClubHomeLogo = 6,
    ClubAwayLogo = 7,
    MatchStadium = 8,
}

/// <summary>The game's own art that stands in for a card's picture. Lower values mean clubs, whose emblems go by team.</summary>
public enum BannerDefaultImage
{
    EventWorldCup = 1000,
    EventChampionCup = 1001,
    MatchWorldCupSingle = 2000,
    MatchWorldCupMulti = 2001,
    MatchFirstClass = 2002,
    MatchSecondClass = 2003,
    MatchThirdClass = 2004,
}
