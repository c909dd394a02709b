namespace Flickdisc.Session.Minigame;

/// <summary>The ladder of five prizes, of which each difficulty pays three neighbours.</summary>
public sealed class MinigamePrizes
{
    const int Easy = 0;
    const int Normal = 1;
    const int Hard = 2;

    public MinigameChalengePrize prizeA = new() { prizeAmount = 1000, prizeType = SourceType.Coin };
    public MinigameChalengePrize prizeB = new() { prizeAmount = 20, prizeType = SourceType.Medal };
    public MinigameChalengePrize prizeC = new() { prizeAmount = 5000, prizeType = SourceType.Coin };
    public MinigameChalengePrize prizeD = new() { prizeAmount = 100, prizeType = SourceType.Medal };
    public MinigameChalengePrize prizeE = new() { prizeAmount = 15000, prizeType = SourceType.Coin };

    /// <summary>The place of a prize on the ladder, from 0 for A to 4 for E; its good has the same index.</summary>
    public static int IndexOf(int tier, MinigamePrizeLevel level) =>
        Math.Clamp(tier, Easy, Hard) + Math.Max(level - MinigamePrizeLevel.Bronze, 0);

    public MinigameChalengePrize? GetEasyChalengePrize(MinigamePrizeLevel level) => Of(Easy, level);

    public MinigameChalengePrize? GetNormalChalengePrize(MinigamePrizeLevel level) => Of(Normal, level);

    public MinigameChalengePrize? GetHardChalengePrize(MinigamePrizeLevel level) => Of(Hard, level);

    public MinigameChalengePrize? Of(int tier, MinigamePrizeLevel level) =>
        level == MinigamePrizeLevel.None ? null : new[] { prizeA, prizeB, prizeC, prizeD, prizeE }[IndexOf(tier, level)];
}
