namespace Flickdisc.Shell.Pages;

/// <summary>The events' pages that other features open, lent by the events as the game is put together.</summary>
public static class EventPages
{
    /// <summary>Greets a player who has not joined the current event, and offers to register them.</summary>
    public static Action ShowWelcome
    {
        get => field ?? throw new InvalidOperationException("The game has not been put together with its events.");
        set;
    }
}
