/*
 * Answers two routes about the caller's own wallet, each naming a currency by its key. Read looks
 * the balance up in a database read of its own and refuses a missing one, while Change works in
 * the transaction it is handed and replies with the total that the wallet returns.
 */
namespace Flickdisc.Server.Storage;

/// <summary>Lets a player read a balance, create it at its starting amount and, in development mode, set it.</summary>
sealed class BalanceEndpoints(Database database, ServerOptions options) : IEndpoints
{
    public void Map(Api api)
    {
        api.Core.Get("source/getmyvalue/{key}", Read);
        api.Core.PostOnce("source/setmyvalue/{key}", Change);
    }

    Reply Read(Call call) => Reply.Ok(
        database.Read(tx => tx.Wallet(call.UserId).Find(CurrencyOf(call)))
        ?? throw Refusal.NotFound("There is no such balance yet."));

    Reply Change(Call call, Transaction tx)
    {
        var (wallet, currency) = (tx.Wallet(call.UserId), CurrencyOf(call));
        // The arms are tried in order, so both range checks precede any change; the one on the
        // increment also keeps its negation from overflowing. Outside development mode an
        // increment of -30 debits 30, a positive one is refused, and a replacement passes only
        // when it equals both the starting amount and the present balance, such as 1000 for Coin.
        var total = (call.OptionalLong("ValueReplacement"), call.OptionalLong("ValueIncrement")) switch
        {
            (long amount, _) when amount is < 0 or > Wallet.MaxAmount => throw OutOfRange,
            (_, long amount) when amount < -Wallet.MaxAmount => throw OutOfRange,
            (long amount, _) when options.Development => wallet.Set(currency, amount),

            // A creation that is sent twice, or after a grant, must not reset what is there.
            (long amount, _) when amount == currency.StartingAmount && wallet[currency] == amount => wallet.Set(currency, amount),
            (null, long amount and <= 0) => wallet.Debit(currency, -amount),
            (null, long amount) when options.Development => wallet.Credit(currency, amount),
            (null, null) => throw Refusal.BadRequest("The amount is missing."),
            _ => throw Refusal.Forbidden("Setting or raising a balance needs development mode."),
        };
        return Reply.Ok(FormattableString.Invariant($"{total}"));
    }

    static Refusal OutOfRange => Refusal.BadRequest("The amount is out of range.");

    static Currency CurrencyOf(Call call) =>
        Currency.Find(call.Text("key")) ?? throw Refusal.NotFound("There is no such currency.");
}
