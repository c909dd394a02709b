namespace Flickdisc.Session.Minigame;

/// <summary>What one ring of the target shot pays.</summary>
public sealed class MinigameChalengePrize
{
    public int prizeAmount;
    public SourceType prizeType;
}
