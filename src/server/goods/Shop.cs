using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Goods;

/// <summary>Sells every good at the server's own price.</summary>
public sealed class Shop(IEnumerable<IWareSource> seasonal)
{
    static readonly Lazy<Dictionary<string, Ware>> Stock = new(() => Catalogues.Wares().ToDictionary(ware => ware.Key));
    static readonly Lazy<Dictionary<string, Ware>> Upgrades = new(() => Catalogues.UpgradeSteps().ToDictionary(ware => ware.Key));

    /// <summary>Reads the catalogues, which the first purchase would otherwise read while every other writer waits.</summary>
    public void Warm(long now) => _ = WaresAt(now).Count();

    public IEnumerable<Ware> WaresAt(long now) => [.. Stock.Value.Values, .. Seasonal(now), .. Upgrades.Value.Values];

    public Ware Find(string key, long now) =>
        Stock.Value.GetValueOrDefault(key)
        ?? Seasonal(now).FirstOrDefault(ware => ware.Key == key)
        ?? Upgrades.Value.GetValueOrDefault(key)
        ?? throw Refusal.NotFound("There is no such good.");

    /// <summary>Takes the payment, delivers the good and stores the order's parameters; a refusal undoes all three.</summary>
    public GoodBuyResult Buy(Transaction tx, Order order)
    {
        var ware = Find(order.GoodKey, tx.Now);
        if (Pay(tx, ware, order))
            ware.Deliver?.Invoke(tx, order);

        return new GoodBuyResult
        {
            GoodType = ware.Type,
            goodKey = ware.Key,
            data = tx.Apply(order.UserId, order.Updates),
            sourceCash = Total(ware.Economy.sourceType),
            destinationCash = Total(ware.Economy.destinationType),
        };

        long Total(EconomyType type) =>
            Currency.Of(type) is { } currency ? tx.Wallet(order.UserId)[currency] : GoodBuyResult.Unchanged;
    }

    IEnumerable<Ware> Seasonal(long now) => seasonal.SelectMany(source => source.WaresAt(now));

    /// <summary>False when the order repeats a store purchase that has already been delivered.</summary>
    static bool Pay(Transaction tx, Ware ware, Order order)
    {
        if (ware.Economy.sourceType == EconomyType.Store)
            return Redeem(tx, ware, order);

        if (Currency.Of(ware.Economy.sourceType) is { } currency)
            tx.Wallet(order.UserId).Debit(currency, ware.PriceFor(order));
        return true;
    }

    static bool Redeem(Transaction tx, Ware ware, Order order)
    {
        if (order.StoreToken is null || PurchaseToken.ProductOf(order.StoreToken) != ware.Economy.StoreProductId)
            throw Refusal.BadRequest("The store did not issue this receipt for this product.");

        return tx.Execute(
            "INSERT OR IGNORE INTO receipts VALUES (@hash, @UserId, @Key, @Now)",
            new { hash = Secrets.Digest(order.StoreToken), order.UserId, ware.Key, tx.Now }) > 0;
    }
}
