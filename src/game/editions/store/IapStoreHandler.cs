/*
 * Stands between the purchase controller and the store's billing, passing requests down and
 * billing's answers back up. InitializePurchasing has to come first, and BuyProductID reaches
 * billing only after OnInitialized has been heard. A purchase refused here ends in the
 * controller's purchasedFailed, just as one that the store itself fails.
 */
using Flickdisc.Platform.Store;

namespace Flickdisc.Editions.Store;

/// <summary>Talks to the store's billing on behalf of the purchase controller.</summary>
public sealed class IapStoreHandler(IapEventHandler controller, IStoreBilling billing) : IStoreListener
{
    /// <summary>
    /// True from the request to start until billing answers. It keeps a second call from starting
    /// billing twice, and a failed start clears it so that InitializePurchasing can be called
    /// again.
    /// </summary>
    bool isStarting;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<string> ProductID { get; private set; } = [];

    public void InitializePurchasing(IReadOnlyList<StoreProduct> products)
    {
        if (IsInitialized || isStarting)
            return;

        // The flag and the product list are set before billing is called, so they already hold if
        // the listener is answered from within that call.
        isStarting = true;
        ProductID = [.. products.Select(product => product.Id)];
        billing.Initialize(products, this);
    }

    public void BuyProductID(string productId, string payload)
    {
        if (IsInitialized && ProductID.Contains(productId))
        {
            Log.Info($"Purchasing product asychronously: '{productId}'");
            billing.Purchase(productId, payload);
            return;
        }

        Log.Info(IsInitialized
            ? "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            : "BuyProductID FAIL. Not initialized.");
        // The controller has noted the purchase as being at the store before it calls here, so
        // this ends it and takes its loading overlay down.
        controller.purchasedFailed(StoreFailure.PurchasingUnavailable);
    }

    /// <summary>Only Apple's stores restore purchases on request; ours delivers what is pending when it starts.</summary>
    public void RestorePurchases()
    {
        Log.Info(IsInitialized
            ? $"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}"
            : "RestorePurchases FAIL. Not initialized.");
        controller.purchasedFailed(IsInitialized ? StoreFailure.Unknown : StoreFailure.BillingUnavailable);
    }

    /// <summary>
    /// The controller calls this once the backend has credited the purchase; completing a receipt
    /// earlier would give up its redelivery.
    /// </summary>
    public void Complete(string purchaseToken) => billing.Complete(purchaseToken);

    void IStoreListener.OnInitialized()
    {
        (IsInitialized, isStarting) = (true, false);
        Log.Info("OnInitialized: PASS");
        controller.onBillingSupported();
    }

    void IStoreListener.OnInitializeFailed(StoreFailure reason)
    {
        isStarting = false;
        Log.Info($"OnInitializeFailed: {reason}");
        controller.onBillingNotSupported();
        // Does nothing when no purchase is at the store.
        controller.purchasedFailed(reason);
    }

    void IStoreListener.ProcessPurchase(StoreReceipt receipt) => controller.onMarketPurchase(receipt);

    void IStoreListener.OnPurchaseFailed(string productId, StoreFailure reason)
    {
        Log.Info($"OnPurchaseFailed: '{productId}', {reason}");
        controller.purchasedFailed(reason);
    }
}
