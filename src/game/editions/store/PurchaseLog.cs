namespace Flickdisc.Editions.Store;

/// <summary>What the backend records of one store payment.</summary>
public sealed record PurchaseLog(string userID, string itemID, int price, int currency, string orderId, string purchaseToken)
{
    // The token is proof of payment, and stays out of the log.
    public override string ToString() => $"user={userID} item={itemID} price={price} currency={currency} order={orderId}";
}
