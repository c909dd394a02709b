using Flickdisc.Protocol.Goods;

namespace Flickdisc.Server.Goods;

/// <summary>The rewards that one player is owed and collects, once each, by buying a free good.</summary>
public readonly struct Dues(Transaction tx, int userId)
{
    public const string LoserRewardKey = "LooserReward01v00";
    public const int LoserRewardCoins = 500;

    /// <summary>The reason under which every post-match video offer is owed.</summary>
    internal const string MatchOffer = "MatchOffer";

    const float WinBonusShare = 0.1f;
    const float LossRecoveryShare = 0.2f;

    internal static Economy RegistrationReward { get; } = Content.Read<Economy>("catalogues/registration-reward.json");

    /// <summary>Owes the consolation that the game's loser popup claims.</summary>
    public void OweLoserReward() => Owe(LoserRewardKey, LoserRewardCoins);

    /// <summary>Owes the reward for turning a guest into a registered player, unless it was ever owed before.</summary>
    public void OweRegistrationReward() => OweOnce(RegistrationReward.goodKey!, RegistrationReward.currency);

    /// <summary>
    /// Replaces the post-match video offer with that of the match just played, to the coin what the screen shows.
    /// </summary>
    public void OweMatchOffer(int entryFee, bool won) =>
        Owe(MatchOffer, (int)MathF.Round(entryFee * (won ? WinBonusShare : LossRecoveryShare)));

    internal void OweOnce(string reason, int amount) =>
        tx.Execute("INSERT OR IGNORE INTO dues VALUES (@userId, @reason, @amount)", new { userId, reason, amount });

    /// <summary>Settles a due and returns its amount; 0 when nothing is owed.</summary>
    internal int Collect(string reason)
    {
        var amount = tx.First<int>(
            "SELECT amount FROM dues WHERE user_id = @userId AND reason = @reason", new { userId, reason });
        if (amount > 0)
            Owe(reason, 0);
        return amount;
    }

    // Every settled match owes its video offer, and thousands of matches may end at once.
    void Owe(string reason, int amount) => tx.Bare("REPLACE INTO dues VALUES (?1, ?2, ?3)")
        .Bind(1, userId).Bind(2, reason).Bind(3, amount).Run();
}

/// <summary>Reaches a player's dues from a transaction.</summary>
public static class DuesAccess
{
    public static Dues Dues(this Transaction tx, int userId) => new(tx, userId);
}
