namespace Flickdisc.Session.Minigame;

/// <summary>The minigame's settings record: its challenges by difficulty, and its prizes.</summary>
public sealed class MinigameData
{
    public const int HighestTier = 3;

    public MinigameChalenge[] easyChalenges = [];
    public MinigameChalenge[] normalChalenges = [];
    public MinigameChalenge[] hardChalenges = [];
    public MinigamePrizes minigamePrizes = new();

    public MinigameChalenge[] ChallengesOf(int tier) => tier switch
    {
        <= 0 => easyChalenges,
        1 => normalChalenges,
        _ => hardChalenges,
    };

    /// <summary>Every tier has a challenge to offer.</summary>
    public bool IsPlayable() =>
        this is { easyChalenges: [_, ..], normalChalenges: [_, ..], hardChalenges: [_, ..], minigamePrizes: not null };
}
