namespace Flickdisc.Session.Matches;

/// <summary>The online match at hand: the state that the relay's events set and the match plays by, and who plays it.</summary>
public static class OnlineMatch
{
    /// <summary>The player has a seat in a match that is not over, so a drop is answered by a rejoin.</summary>
    public static bool IsJoined { get; set; }

    /// <summary>The local player may shoot.</summary>
    public static bool PlayerTurn { get; set; }

    /// <summary>The shot of this turn is a kickoff, from which scoring is a foul.</summary>
    public static bool FoulState { get; set; }

    public static bool GameFinished { get; set; }

    /// <summary>The next turn begins a rematch.</summary>
    public static bool Rematch { get; set; }

    /// <summary>The opponent is the computer, which runs on this device, so nobody needs to see shots or aims.</summary>
    public static bool Isbot { get; set; }

    /// <summary>The formation that the local side takes at a re-form.</summary>
    public static int playerFromation { get; set; }

    public static int opponentFormation { get; set; }

    /// <summary>Builds the online feature's services, which the session keeps for the whole run; the game lends it.</summary>
    public static Func<Node> BuildServices
    {
        get => field ?? throw new InvalidOperationException("The game has not been put together with its online feature.");
        set;
    }

    /// <summary>The online feature's search, match and turn events, from when the session has woken.</summary>
    public static IOnlineMatch Relay { get; set; } = null!;

    /// <summary>The relay's lobby and room, from when the session has woken.</summary>
    public static IRelayRoom Room { get; set; } = null!;

    /// <summary>The signed-in player's connection to the relay, from when the session has woken.</summary>
    public static IRelayConnection Connection { get; set; } = null!;
}
