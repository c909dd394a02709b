namespace Flickdisc.Server.Storage;

/// <summary>One player's balances; a balance that was never created counts as its starting amount.</summary>
public readonly struct Wallet(Transaction tx, int userId)
{
    /// <summary>Far beyond any fortune, and far from overflowing.</summary>
    public const long MaxAmount = 1_000_000_000_000;

    public long this[Currency currency] => Find(currency) ?? currency.StartingAmount;

    /// <summary>The stored balance; null until it is created.</summary>
    public long? Find(Currency currency) => tx.Bare("SELECT amount FROM balances WHERE user_id = ?1 AND currency = ?2")
        .Bind(1, userId).Bind(2, currency.Key).FirstNumber();

    /// <summary>Adds to a balance and returns the new total.</summary>
    public long Credit(Currency currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        return Set(currency, this[currency] + Math.Min(amount, MaxAmount));
    }

    /// <summary>Takes from a balance and returns the new total, or refuses when it is short.</summary>
    public long Debit(Currency currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var left = this[currency] - amount;
        return left >= 0 ? Set(currency, left) : throw Refusal.BadRequest($"The {currency.Key} balance is too low.");
    }

    /// <summary>Replaces a balance, kept between zero and the maximum, and returns it.</summary>
    public long Set(Currency currency, long amount)
    {
        amount = Math.Clamp(amount, 0, MaxAmount);
        tx.Bare("REPLACE INTO balances VALUES (?1, ?2, ?3)").Bind(1, userId).Bind(2, currency.Key).Bind(3, amount).Run();
        return amount;
    }
}

/// <summary>Reaches a player's balances from a transaction.</summary>
public static class WalletAccess
{
    public static Wallet Wallet(this Transaction tx, int userId) => new(tx, userId);
}
