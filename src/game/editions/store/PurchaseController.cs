using Flickdisc.Backend;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Editions.Store;

/// <summary>The one entry through which the game acquires any good; a store's handler derives from it.</summary>
public abstract partial class PurchaseController : Singleton<PurchaseController>, IPurchases
{
    /// <summary>Handed to the store with each of its purchases.</summary>
    public string payload = "";

    public bool IsInitialized => IsStoreInitialized();

    /// <summary>
    /// Checks the funds, asks the player unless the purchase is silent, and buys. It ends with <paramref name="callback"/> told
    /// true, or with one of the three callbacks told false: <paramref name="messageBoxCallback"/> when the player declines or
    /// cannot pay, one of the other two when the store or the backend fails.
    /// </summary>
    public void BuyItem(
        Economy economy, int myClubId = NimbraKit.NoClub, IParameter[]? getParam = null, IParameter[]? setParam = null,
        EconomyMessageBoxType msgBoxType = EconomyMessageBoxType.Silence, Action<bool>? callback = null,
        Action<bool>? messageBoxCallback = null, Action<bool>? ticketError = null, bool blocksScreen = true)
    {
        AudioManager.instance.onTouchSound();
        var costsNothing = economy is { sourceType: EconomyType.Free }
            or { sourceType: EconomyType.Coin or EconomyType.Medal, price: 0 };
        var purchase = new Purchase(economy)
        {
            MyClubId = myClubId,
            GetParameters = getParam ?? [],
            SetParameters = setParam ?? [],
            MessageBoxType = costsNothing ? EconomyMessageBoxType.Silence : msgBoxType,
            ItemPurchasedCallback = callback,
            MessageBoxCallback = messageBoxCallback,
            TicketError = ticketError,
            BlocksScreen = blocksScreen,
        };
        if (!CheckPaidTemp(purchase))
            return;

        if (purchase.MessageBoxType == EconomyMessageBoxType.Silence)
            Buy(purchase);
        else
            Confirm(purchase);
    }

    /// <summary>Buys without any check or question.</summary>
    public void Buy(Economy economy, bool useDiscount) => Buy(new Purchase(economy) { UseDiscount = useDiscount });

    /// <summary>Loads the store's catalogues and starts its billing.</summary>
    public abstract void InitStore();

    public abstract bool IsStoreInitialized();

    protected abstract void BuyFromMarket(Purchase purchase);

    protected abstract void BuyFromServer(Purchase purchase);

    protected abstract void LoadBankData();

    protected abstract void LoadMiniGameBankData();

    protected abstract void LoadRemoveAdsEconomy();

    void Buy(Purchase purchase)
    {
        purchase.Wait();
        if (purchase.Economy.sourceType == EconomyType.Store)
            BuyFromMarket(purchase);
        else
            BuyFromServer(purchase);
    }
}
