using Flickdisc.Backend;
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Store;

public abstract partial class PurchaseController
{
    /// <summary>Ends a purchase with a reply that was obtained elsewhere, as if the backend had just sent it.</summary>
    public static void BuyGoodOffline(Purchase purchase, GoodBuyResult result, Action<bool> afterPurchaseCallBack) =>
        Conclude(purchase, Apply(purchase, result), refusal: null, afterPurchaseCallBack);

    /// <summary>Has the backend take the payment and grant the good; the callback hears whether it did.</summary>
    protected static void BuyGood(Purchase purchase, Action<bool> afterPurchaseCallBack)
    {
        var (buyStatus, unanswered) = (false, false);
        string? refusal = null;
        var request = NimbraKit.Instance.BuyGood(
            purchase.Economy.goodKey ?? "", purchase.UseDiscount,
            (status, result, message, code) =>
            {
                unanswered = code == IRequest.ExchangeFailed;
                buyStatus = status && result is not null && Apply(purchase, result);
                refusal = !status && Refusals.IsRefusal(code) ? message : null;
            },
            purchase.SetParameters, purchase.PurchaseToken, purchase.MyClubId, autoFire: false);

        var bundle = new RequestBundleClass();
        var fetch = purchase.GetParameters.Length == 0 ? null : ParameterHelper.GetParameters(
            fetched => bundle.PutIntoChild(fetched ? request : null), IParameter.NoEvent, autoFire: false, forceRetry: true,
            purchase.GetParameters);
        bundle.Put(fetch ?? request);

        bundle.Callback = (delivered, _) =>
        {
            // The backend may have made the sale although its reply never came, and then what it sold shows as bought.
            if (!buyStatus)
                PublicManager.Instance.RefreshBalances(purchase.SetParameters);

            // A request that is sent again keeps its id, so a sale that was made is answered again rather than made twice.
            var reached = delivered && !unanswered && fetch?.httpError != true;
            if (purchase.IsRedelivered)
                afterPurchaseCallBack(delivered && buyStatus);
            else if (reached)
                Conclude(purchase, buyStatus, refusal, afterPurchaseCallBack);
            else
                OfferRetry(purchase, bundle, afterPurchaseCallBack);
        };
        ServerAccess.Instance.SendBatchRequest(bundle);
    }

    /// <summary>Takes the new totals and parameters from the reply; false when a parameter was not confirmed.</summary>
    static bool Apply(Purchase purchase, GoodBuyResult result)
    {
        AnalyticController.BuyGoodReport(purchase.Economy);
        UpdateSource(purchase.Economy.sourceType, result.sourceCash);
        UpdateSource(purchase.Economy.destinationType, result.destinationCash);
        if (result.data is null)
            return true;

        if (!ParameterHelper.CheckResponse(result.data))
        {
            Log.Error("Some Parameters Not Updated!");
            return false;
        }

        ParameterHelper.UpdateLocal(result.data, purchase.SetParameters);
        return true;
    }

    static void UpdateSource(EconomyType currency, long total)
    {
        if (total != GoodBuyResult.Unchanged && currency is EconomyType.Coin or EconomyType.Medal or EconomyType.VideoAds)
            PublicManager.Instance.Sources[currency] = total;
    }

    /// <param name="refusal">The backend's reason when it turned the purchase down; asking again would bring the same.</param>
    static void Conclude(Purchase purchase, bool buyStatus, string? refusal, Action<bool> afterPurchaseCallBack)
    {
        purchase.StopWaiting();
        if (refusal is not null)
        {
            Refusals.Show(refusal);
            afterPurchaseCallBack(false);
            purchase.Fail();
            return;
        }

        if (!buyStatus)
        {
            Log.Error("BuyGoodMainRequestCallBack Error");
            Question.Ask("HaveProblem", DialogBoxButton.OkCancel, ok =>
            {
                afterPurchaseCallBack(false);
                if (ok)
                    purchase.FailWithError();
                else
                    purchase.Fail();
            });
            return;
        }

        purchase.ItemPurchasedCallback?.Invoke(true);
        afterPurchaseCallBack(true);
        if (purchase.MessageBoxType != EconomyMessageBoxType.Silence)
        {
            var message = purchase.MessageBoxType == EconomyMessageBoxType.Purchase ? "SuccessBuy" : "SuccessUpgrade";
            DialogBoxUI.Show(Localization.Get(message), DialogBoxButton.Ok);
        }
    }

    static void OfferRetry(Purchase purchase, RequestBundleClass bundle, Action<bool> afterPurchaseCallBack)
    {
        purchase.StopWaiting();
        Question.Ask("HaveProblem", DialogBoxButton.OkCancel, retry =>
        {
            if (retry)
            {
                purchase.Wait();
                ServerAccess.Instance.SendBatchRequest(bundle);
                return;
            }

            afterPurchaseCallBack(false);
            purchase.Fail();
        });
    }
}
