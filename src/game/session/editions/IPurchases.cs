using Flickdisc.Backend;

namespace Flickdisc.Session.Editions;

/// <summary>The one entry through which the game acquires any good, as the session and the features reach it.</summary>
public interface IPurchases
{
    /// <summary>
    /// Checks the funds, asks the player unless the purchase is silent, and buys. It ends with <paramref name="callback"/> told
    /// true, or with one of the three callbacks told false: <paramref name="messageBoxCallback"/> when the player declines or
    /// cannot pay, one of the other two when the store or the backend fails.
    /// </summary>
    void BuyItem(
        Economy economy, int myClubId = NimbraKit.NoClub, IParameter[]? getParam = null, IParameter[]? setParam = null,
        EconomyMessageBoxType msgBoxType = EconomyMessageBoxType.Silence, Action<bool>? callback = null,
        Action<bool>? messageBoxCallback = null, Action<bool>? ticketError = null, bool blocksScreen = true);

    /// <summary>Loads the store's catalogues and starts its billing.</summary>
    void InitStore();

    bool IsStoreInitialized();
}
