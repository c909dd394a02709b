namespace Flickdisc.Session.Match;

/// <summary>What other features ask of the match of the loaded scene: the minigame's ticket offers, and the lesson.</summary>
public interface IMatchAtHand
{
    /// <summary>The last shot used the free ticket and won nothing, so a video may win it back.</summary>
    bool CanWinBackFreeShot { get; set; }

    /// <summary>Sets the minigame up again once a ticket is to hand, and shows it in the display.</summary>
    void RestartMinigame();

    /// <summary>Whether the local player holds the turn.</summary>
    bool isMyTurn { get; set; }
}
