namespace Flickdisc.Platform.Store;

/// <summary>An app store's billing for consumable products; it answers its listener on the main thread.</summary>
public interface IStoreBilling
{
    /// <summary>Registers the products, and then delivers every purchase that has not been completed.</summary>
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);

    void Purchase(string productId, string payload);

    /// <summary>Tells the store that a purchase has been credited, so that it is not delivered again.</summary>
    void Complete(string purchaseToken);
}

/// <summary>Hears what happens in the store.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>A purchase has been paid; it stays pending until <see cref="IStoreBilling.Complete"/>.</summary>
    void ProcessPurchase(StoreReceipt receipt);

    void OnPurchaseFailed(string productId, StoreFailure reason);
}

/// <summary>A product as the store lists it: a picture, the amount that it delivers and its catalogue price.</summary>
public sealed record StoreProduct(string Id, string Picture, long Amount, int Price);
