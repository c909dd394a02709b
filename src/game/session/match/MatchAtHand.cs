namespace Flickdisc.Session.Match;

/// <summary>The match of the loaded scene, whether or not its field is on screen; a match enters itself as it is made.</summary>
public static class MatchAtHand
{
    static IMatchAtHand? current;

    public static IMatchAtHand Current
    {
        get => current!;
        set => current = value;
    }
}
