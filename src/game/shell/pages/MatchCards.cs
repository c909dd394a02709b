namespace Flickdisc.Shell.Pages;

/// <summary>The club's cards that a match opens over the pitch, lent by the club as the game is put together.</summary>
public static class MatchCards
{
    public delegate Node ProfileBuilder(out IProfileCard card);

    /// <summary>Builds the card of either player's career.</summary>
    public static ProfileBuilder Profile
    {
        get => field ?? throw new InvalidOperationException("The game has not been put together with its club.");
        set;
    }

    /// <summary>Builds the chooser of the formation that the team takes at the next kick-off.</summary>
    public static Func<Node> FormationChooser
    {
        get => field ?? throw new InvalidOperationException("The game has not been put together with its club.");
        set;
    }
}
