namespace Flickdisc.Session.Minigame;

/// <summary>What a shot has won.</summary>
public enum MinigamePrizeLevel
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
}
