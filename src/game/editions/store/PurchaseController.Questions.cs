/*
 * Decides whether a purchase may go ahead and puts the questions to the player. BuyItem calls
 * CheckPaidTemp first and, when that passes and the purchase is not silent, Confirm. A balance
 * that is too low leads to a discount offer or a shortage message instead. The answers come back
 * through Decide, which starts the purchase on a yes and tells MessageBoxCallback either way.
 */
using System.Globalization;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Editions.Store;

public abstract partial class PurchaseController
{
    /// <summary>Whether the balance covers the price; when it does not, the player is told what they can do.</summary>
    bool CheckPaidTemp(Purchase purchase)
    {
        var economy = purchase.Economy;
        switch (economy.sourceType)
        {
            // No balance is looked up for these: one costs nothing, and the store takes the
            // payment for the other.
            case EconomyType.Free or EconomyType.Store:
                return true;
            // Keeps the lookup in Sources below to the three currencies that have a balance;
            // another one ends the purchase through its outcome callback.
            case not (EconomyType.Coin or EconomyType.Medal or EconomyType.VideoAds):
                purchase.Fail();
                return false;
        }

        var balance = PublicManager.Instance.Sources[economy.sourceType];
        if (balance >= economy.price)
            return true;

        // If the discounted price were 80 for a price of 100, a balance of 90 would bring the
        // offer and one of 70 the shortage message. A price in video ads gets no such offer.
        if (economy.sourceType != EconomyType.VideoAds && balance >= VideoDiscount.PriceOf(economy))
            OfferDiscount(purchase);
        else
            TellShortage(purchase);
        // False even while the discount offer is open, because its answer starts the purchase by
        // itself and BuyItem must not start it as well.
        return false;
    }

    void Confirm(Purchase purchase)
    {
        var economy = purchase.Economy;
        var text = Localization.Get(
            purchase.MessageBoxType == EconomyMessageBoxType.Purchase ? "BuyQuestion" : "UpgradeQuestion");
        if (economy.sourceType == EconomyType.Store)
        {
            DialogBoxUI.Show(text, DialogBoxButton.YesNo, yes => Decide(purchase, yes));
            return;
        }

        DialogBoxUI.ShowPurchasePopUp(
            text, Digits(economy.price), Digits(VideoDiscount.MarginOf(economy)), Digits(VideoDiscount.PriceOf(economy)),
            economy.sourceType == EconomyType.Coin, yes => Decide(purchase, yes), () => TakeDiscount(purchase));
    }

    void OfferDiscount(Purchase purchase) => DialogBoxUI.ShowNotEnoughMoneyOnlyVideoAd(
        Digits(VideoDiscount.PriceOf(purchase.Economy)), purchase.Economy.sourceType == EconomyType.Coin,
        _ => Decide(purchase, goAhead: false), () => TakeDiscount(purchase));

    /// <summary>The box has taken the watched video in place of the player's answer.</summary>
    void TakeDiscount(Purchase purchase)
    {
        // Set before Decide, which buys at once; the flag is read when the request to the backend
        // is built.
        purchase.UseDiscount = true;
        Decide(purchase, goAhead: true);
    }

    void Decide(Purchase purchase, bool goAhead)
    {
        if (goAhead)
            Buy(purchase);

        purchase.MessageBoxCallback?.Invoke(goAhead);
    }

    void TellShortage(Purchase purchase)
    {
        var currency = purchase.Economy.sourceType;
        var hasBank = Market.mymarket.HasBank;
        // CheckPaidTemp lets only coins, medals and video ads come this far, so the last two arms
        // stand for video ads.
        var (message, buttons) = (currency, hasBank) switch
        {
            (EconomyType.Coin, true) => ("NotEnoughFund", DialogBoxButton.YesNo),
            (EconomyType.Coin, false) => ("NotEnoughFundWithoutBank", DialogBoxButton.Ok),
            (EconomyType.Medal, true) => ("NotEnoughSkill", DialogBoxButton.OkCancel),
            (EconomyType.Medal, false) => ("NotEnoughSkillWithoutBank", DialogBoxButton.Ok),
            (_, true) => ("NotEnoughVideoAds", DialogBoxButton.OkCancel),
            (_, false) => ("NotEnoughVideoAdsWithoutBank", DialogBoxButton.OkCancel),
        };

        AudioManager.instance.onPurchaseErrorSound();
        Question.Ask(message, buttons, yes =>
        {
            // Even a yes ends this purchase as declined. It only opens the bank, and the player
            // has to ask for the good again afterwards.
            Decide(purchase, goAhead: false);
            if (yes && hasBank)
                MainMenu.Instance?.ShowBank(currency);
        });
    }

    static string Digits(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}
