using Newtonsoft.Json;

namespace Flickdisc.Platform.Store;

/// <summary>Stands in for an app store: it takes no money, and keeps each receipt until it is completed.</summary>
public sealed class PracticeStore : IStoreBilling
{
    const string LedgerFile = "store-pending.json";

    IReadOnlyList<StoreProduct> products = [];
    IStoreListener listener = null!;
    List<StoreReceipt> pending = [];

    /// <summary>The purchases that have been paid and not completed.</summary>
    public IReadOnlyList<StoreReceipt> Pending => pending;

    static string LedgerPath => Path.Combine(App.DataFolder, LedgerFile);

    public void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener)
    {
        (this.products, this.listener, pending) = (products, listener, ReadLedger());
        MainThread.Post(() =>
        {
            listener.OnInitialized();
            foreach (var receipt in pending.ToArray())
                listener.ProcessPurchase(receipt);
        });
    }

    public void Purchase(string productId, string payload) => Stage.Persistent.Add(StoreSheetLayout.Build(
        products.First(product => product.Id == productId),
        onConfirm: () => Pay(productId, payload),
        onCancel: () => listener.OnPurchaseFailed(productId, StoreFailure.UserCancelled)));

    public void Complete(string purchaseToken)
    {
        if (pending.RemoveAll(receipt => receipt.purchaseToken == purchaseToken) > 0)
            WriteLedger();
    }

    void Pay(string productId, string payload)
    {
        var receipt = new StoreReceipt
        {
            orderId = Guid.NewGuid().ToString(),
            packageName = "flickdisc",
            productId = productId,
            purchaseTime = App.UtcNow.ToUnixTimeMilliseconds(),
            purchaseToken = PurchaseToken.Issue(productId),
            developerPayload = payload,
        };

        // On disk before the game hears of it, so that no crash can lose a paid purchase.
        pending.Add(receipt);
        WriteLedger();
        listener.ProcessPurchase(receipt);
    }

    void WriteLedger() => AtomicFile.Write(LedgerPath, JsonConvert.SerializeObject(pending));

    static List<StoreReceipt> ReadLedger()
    {
        if (!File.Exists(LedgerPath))
            return [];

        try
        {
            return JsonConvert.DeserializeObject<List<StoreReceipt>>(File.ReadAllText(LedgerPath)) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning($"{LedgerFile} is damaged and is ignored.");
            return [];
        }
    }
}
