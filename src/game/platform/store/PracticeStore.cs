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
        pay: () => Pay(productId, payload),
        onCancel: () => listener.OnPurchaseFailed(productId, StoreFailure.UserCancelled)));

    public void Complete(string purchaseToken)
    {
        if (pending.RemoveAll(receipt => receipt.purchaseToken == purchaseToken) == 0)
            return;

        try
        {
            WriteLedger();
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            // The receipt stays on disk and comes again at the next start, when the server finds it already credited.
            Log.Warning($"{LedgerFile} cannot be written: {failure.Message}");
        }
    }

    /// <summary>Takes the payment, unless its receipt cannot be kept: a paid purchase must survive a crash.</summary>
    bool Pay(string productId, string payload)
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
        try
        {
            WriteLedger([.. pending, receipt]);
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            Log.Warning($"The purchase is refused, as its receipt cannot be kept: {failure.Message}");
            return false;
        }

        pending.Add(receipt);
        listener.ProcessPurchase(receipt);
        return true;
    }

    void WriteLedger() => WriteLedger(pending);

    static void WriteLedger(List<StoreReceipt> receipts) => AtomicFile.Write(LedgerPath, JsonConvert.SerializeObject(receipts));

    static List<StoreReceipt> ReadLedger()
    {
        if (!Path.Exists(LedgerPath))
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
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            // It may hold paid receipts, so it is moved away rather than written over.
            Log.Warning($"{LedgerFile} cannot be read: {failure.Message}");
            AtomicFile.SetAside(LedgerPath);
            return [];
        }
    }
}
