namespace Flickdisc.Protocol;

/// <summary>The editions of the game; the number is stored, and the name is part of settings records and text keys.</summary>
public enum MarketName
{
    Pelorin = 0,
    Dravon = 1,
    CafeBazaar = 2,
    UAESorvane = 3,
    GooglePlay = 4,
    Steam = 5,
    Varnok = 6,
    PelorTrel = 7,
}
