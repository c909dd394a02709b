/*
 * Gives a store's purchase controller its default reactions to store events, which a derived
 * handler calls or overrides. Most only write a log line. The exceptions are onMarketPurchase,
 * which reports a payment to the backend, and onItemPurchased, which plays a sound.
 */
using Flickdisc.Backend;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Editions.Store;

/// <summary>A purchase controller that hears a store whose items are named by <typeparamref name="TItem"/>.</summary>
public abstract class StoreEventHandler<TItem> : PurchaseController
{
    public virtual void onBillingSupported() => Log.Info("onBillingSupported");

    public virtual void onBillingNotSupported() => Log.Info("onBillingNotSupported");

    public virtual void onMarketRefund(TItem item) => Log.Error($"onMarketRefund Error Code: {item}");

    public virtual void onMarketPurchaseDeferred(TItem item, string payload) => Log.Info("onMarketPurchaseDeferred");

    public virtual void onRestoreTransactionsStarted() => Log.Info("onRestoreTransactionsStarted");

    public virtual void onRestoreTransactionsFinished(bool success) => Log.Info($"onRestoreTransactionsFinished : {success}");

    public virtual void onVerificationStarted(TItem item) => Log.Info("onVerificationStarted");

    protected virtual void onMarketPurchaseStarted(TItem item) => Log.Info($"onMarketPurchaseStarted: {item}");

    protected virtual void onItemPurchaseStarted(TItem item) => Log.Info($"onItemPurchaseStarted: {item}");

    /// <summary>
    /// IapEventHandler calls this for a claimed receipt before it asks for the credit, so the
    /// payment is reported even if the credit then fails.
    /// </summary>
    protected virtual void onMarketPurchase(PurchaseLog log)
    {
        // Formatting the record leaves the purchase token out of the log, while the backend gets
        // it as an argument below.
        Log.Info($"onMarketPurchase {log}");
        NimbraKit.Instance.SendInAppLog(log.userID, log.itemID, log.price, log.currency, log.orderId, log.purchaseToken);
    }

    /// <summary>
    /// Runs after the backend has credited a purchase, including one paid from a balance: a pack
    /// priced in coins is logged with "PurchaseWithVirtualItem".
    /// </summary>
    protected virtual void onItemPurchased(Economy pack)
    {
        AudioManager.instance.onPurchasedSound();
        var way = pack.sourceType == EconomyType.Store ? "Market" : "PurchaseWithVirtualItem";
        Log.Info($"<color=orange> bought {pack.goodKey} with {way}</color>");
    }

    protected virtual void onMarketPurchaseCancelled(TItem item)
    {
        Log.Info($"onMarketPurchaseCancelled: {item}");
    }

    protected virtual void onUnexpectedStoreError(int errorCode) =>
        Log.Warning($"onUnexpectedStoreError Error Code: {errorCode}");
}
