using Flickdisc.Session.Editions;

namespace Flickdisc.Session.Minigame;

// Prizes and ticket packs, both of which are goods of the store.
public sealed partial class MinigameDataController
{
    public MinigamePrizes Prizes => Settings.minigamePrizes;

    static Economy[] prizeEconomy => MinigameGoods.Loaded.prizes;

    static Economy ticketEconomy => MinigameGoods.Loaded.ticket;

    /// <summary>What a level pays at the current tier; null for a miss.</summary>
    public MinigameChalengePrize? GetCurrentLevelPrize(MinigamePrizeLevel level) => Prizes.Of(Tier, level);

    public void GivePrize(MinigamePrizeLevel prizeLevel)
    {
        // The tier may have risen by the time of a retry, so the good is chosen once.
        var good = prizeEconomy[MinigamePrizes.IndexOf(Tier, prizeLevel)];
        Claim();

        // After a refusal the store reports OK as an error and Cancel as the outcome, which ends the attempt.
        void Claim() => Purchases.Instance.BuyItem(
            good, callback: paid => Log.Info($"{good.goodKey} paid={paid}"), ticketError: _ => Claim());
    }

    /// <param name="callback">Hears whether the pack was credited.</param>
    /// <param name="messageBoxCallback">Hears false when the player backs out, of the question or at the store.</param>
    public void BuyTicket(Action<bool> callback, Action<bool> messageBoxCallback) => Purchases.Instance.BuyItem(
        ticketEconomy, msgBoxType: EconomyMessageBoxType.Purchase, callback: callback,
        messageBoxCallback: messageBoxCallback, ticketError: messageBoxCallback);
}
