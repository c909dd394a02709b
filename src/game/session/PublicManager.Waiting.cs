using Flickdisc.Shell.Loading;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    /// <summary>The start-up road's hold on the overlay, from going online or signing in until the menu loads.</summary>
    LoadingHold? starting;

    /// <summary>The hold on the overlay of a match that is about to start, until its field has been set.</summary>
    LoadingHold? enteringMatch;

    /// <summary>Puts the overlay up until the field of the next match has been set, or the player leaves.</summary>
    public void HoldUntilMatchStarts()
    {
        if (enteringMatch is not { IsHeld: true })
            enteringMatch = LoaingPanel.Hold();
    }

    /// <summary>The field has been set, or the match will not start after all.</summary>
    public void StopWaitingForMatch()
    {
        enteringMatch?.Dispose();
        enteringMatch = null;
    }

    /// <summary>Puts the overlay up while the session starts, unless it is up for that already.</summary>
    public void HoldStart()
    {
        if (starting is not { IsHeld: true })
            starting = LoaingPanel.Hold();
    }

    /// <summary>Lets go of the start-up road's hold, to ask the player something; tells whether it was held.</summary>
    public bool ReleaseStart()
    {
        var wasHeld = starting is { IsHeld: true };
        starting?.Dispose();
        starting = null;
        return wasHeld;
    }
}
