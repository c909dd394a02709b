namespace Flickdisc.Pitch;

/// <summary>The half that a side defends; the home half has negative z.</summary>
public enum Side
{
    HomeTeam = 0,
    AwayTeam = 1,
}
