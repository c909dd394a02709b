using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Goods;

/// <summary>One good as the server sells it: its price, and what happens once it is paid.</summary>
/// <param name="Deliver">Null for an item, which the parameters of the order hand over.</param>
public sealed record Ware(Economy Economy, GoodType Type, Action<Transaction, Order>? Deliver = null)
{
    public string Key => Economy.goodKey!;

    public int PriceFor(Order order) => order.UseDiscount ? VideoDiscount.PriceOf(Economy) : Economy.price;

    public static Ware Item(Economy economy) => new(economy, GoodType.Src2Param);

    /// <summary>A good that pays the amount in its own record.</summary>
    public static Ware Payout(Economy economy) => Payout(economy, (_, _) => economy.currency);

    /// <summary>A good that pays whatever the player is owed for a reason.</summary>
    public static Ware Due(Economy economy, string reason) => Payout(economy, (tx, userId) => tx.Dues(userId).Collect(reason));

    /// <summary>A good that pays each player the first time only.</summary>
    public static Ware OnceOnly(Economy economy) => Payout(economy, (tx, userId) =>
    {
        tx.Dues(userId).OweOnce(economy.goodKey!, economy.currency);
        return tx.Dues(userId).Collect(economy.goodKey!);
    });

    /// <summary>A good that pays what a function of the buyer gives.</summary>
    public static Ware Payout(Economy economy, Func<Transaction, int, int> amount)
    {
        // A free reward without a destination names its currency as the source, and reads its new total from there.
        var currency = Currency.Of(economy.destinationType) ?? Currency.Of(economy.sourceType)!;
        var type = economy.sourceType == EconomyType.Store ? GoodType.Google2Src : GoodType.Src2Src;
        return new Ware(economy, type, (tx, order) => tx.Wallet(order.UserId).Credit(currency, amount(tx, order.UserId)));
    }
}
