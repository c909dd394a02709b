namespace Flickdisc.Session.Match;

/// <summary>What the minigame's ticket offers ask of the match on the field.</summary>
public interface IMatchAtHand
{
    /// <summary>The last shot used the free ticket and won nothing, so a video may win it back.</summary>
    bool CanWinBackFreeShot { get; set; }

    /// <summary>Sets the minigame up again once a ticket is to hand, and shows it in the display.</summary>
    void RestartMinigame();
}
