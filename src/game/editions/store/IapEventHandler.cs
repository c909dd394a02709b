using System.Globalization;
using Flickdisc.Ads.Offers;
using Flickdisc.Platform;
using Flickdisc.Platform.Store;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Audio;
using Newtonsoft.Json;

namespace Flickdisc.Editions.Store;

/// <summary>The purchase controller of the app stores: it has the store take the payment and the backend credit it.</summary>
public sealed class IapEventHandler : StoreEventHandler<string>
{
    readonly IapStoreHandler storeHandler;

    /// <summary>The purchase that the store is asking the player to pay; its sheet shows one at a time.</summary>
    Purchase? atStore;

    // The receipts left over from an earlier run come all at once. Credited side by side, their replies could come back out
    // of order, and the total of an earlier credit would be shown last.
    readonly Queue<Purchase> redeliveries = [];
    bool isRedelivering;

    public IapEventHandler() => storeHandler = new IapStoreHandler(this, PlatformServices.Store);

    public override void InitStore()
    {
        LoadBankData();
        LoadMiniGameBankData();
        LoadRemoveAdsEconomy();

        var ticket = MinigameGoods.Loaded.ticket;
        storeHandler.InitializePurchasing(
        [
            .. PublicManager.Instance.BanksData!.Packs.Select(pack => Product(pack.economy, pack.Banner, pack.Total)),
            Product(ticket, "Icons/ticket", ticket.currency),
        ]);

        static StoreProduct Product(Economy economy, string picture, long amount) =>
            new(economy.StoreProductId!, picture, amount, economy.price);
    }

    public override bool IsStoreInitialized() => storeHandler.IsInitialized;

    /// <summary>Has the backend credit a receipt. The store keeps it, and delivers it again, until that has succeeded.</summary>
    public void onMarketPurchase(StoreReceipt receipt)
    {
        AudioManager.instance.onPurchasedSound();
        if (ClaimPurchase(receipt.productId) is not { } purchase)
            return;

        (purchase.PurchaseToken, purchase.UseDiscount) = (receipt.purchaseToken, true);
        var userId = PublicManager.Instance.ProfileData?.Id.ToString(CultureInfo.InvariantCulture) ?? "";
        onMarketPurchase(new PurchaseLog(
            userId, receipt.productId, purchase.Economy.price, purchase.Economy.currency,
            receipt.orderId, receipt.purchaseToken));
        if (!purchase.IsRedelivered)
        {
            BuyFromServer(purchase);
            return;
        }

        redeliveries.Enqueue(purchase);
        if (!isRedelivering)
            RedeliverNext();
    }

    /// <summary>Ends the purchase that is at the store, if there is one.</summary>
    public void purchasedFailed(StoreFailure failure)
    {
        if (atStore is not { } purchase)
            return;

        atStore = null;
        purchase.StopWaiting();
        purchase.FailWithError();
        if (failure == StoreFailure.Unknown)
            onUnexpectedStoreError((int)failure);
        else if (failure == StoreFailure.UserCancelled)
            onMarketPurchaseCancelled(purchase.Economy.goodKey!);
    }

    protected override void BuyFromMarket(Purchase purchase)
    {
        if (atStore is not null)
        {
            purchase.StopWaiting();
            purchase.FailWithError();
            return;
        }

        atStore = purchase;
        var productId = purchase.Economy.StoreProductId ?? "";
        onMarketPurchaseStarted(productId);
        storeHandler.BuyProductID(productId, payload);
    }

    protected override void BuyFromServer(Purchase purchase) => Credit(purchase, then: null);

    void RedeliverNext()
    {
        isRedelivering = redeliveries.TryDequeue(out var purchase);
        if (purchase is not null)
            Credit(purchase, RedeliverNext);
    }

    /// <param name="then">Runs once the backend has answered, whether or not it credited the purchase.</param>
    void Credit(Purchase purchase, Action? then)
    {
        Log.Info($"BuyFromServer goodKey={purchase.Economy.goodKey}");
        onItemPurchaseStarted(purchase.Economy.goodKey!);
        BuyGood(purchase, credited =>
        {
            Log.Info($"BuyFromServer BuyGood status={credited}");
            if (credited)
            {
                if (purchase.PurchaseToken is { } token)
                    storeHandler.Complete(token);
                onItemPurchased(purchase.Economy);
            }

            then?.Invoke();
        });
    }

    protected override void LoadBankData()
    {
        var bank = Catalogue.Read<BankData>(Catalogue.Bank);
        PublicManager.Instance.BanksData = bank;
        Economy.RegisterEconomies(bank.Packs);
    }

    protected override void LoadMiniGameBankData()
    {
        MinigameGoods.Loaded = Catalogue.Read<MinigameGoods>(Catalogue.MinigameGoods);
        Economy.RegisterEconomy(MinigameGoods.Loaded.ticket);
    }

    // The store sells the removal of ads as the ticket pack.
    protected override void LoadRemoveAdsEconomy() => MandatoryVideoAdPanel.economy = MinigameGoods.Loaded.ticket;

    /// <summary>The purchase that a receipt pays for: the one at the store, or else one left over from an earlier run.</summary>
    Purchase? ClaimPurchase(string productId)
    {
        if (atStore is { } purchase && purchase.Economy.StoreProductId == productId)
        {
            atStore = null;
            return purchase;
        }

        var economy = Economy.economies.GetValueOrDefault(productId);
        Log.Info($"GOOGLE REPURCHASE : {(economy is null ? $"{productId} Not found" : JsonConvert.SerializeObject(economy))}");
        return economy is null ? null : new Purchase(economy) { IsRedelivered = true };
    }
}
