namespace Flickdisc.Session.Matches;

/// <summary>The weather that a match is played in.</summary>
public enum WeatherEnum
{
    Sunny = 0,
    Rainny = 1,
    Snowy = 2,
}
