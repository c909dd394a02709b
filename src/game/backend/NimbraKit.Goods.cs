/*
 * Builds the requests that list goods, buy them and log store purchases. PurchaseGood and BuyGood
 * can both carry a store's token; BuyGood can also take a club, a discount and player parameters,
 * which travel in the same request as the payment. Optional values are left out when they are not
 * given.
 */
namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    /// <summary>The club id of a purchase that chooses no club.</summary>
    public const int NoClub = -1;

    public RequestClass<List<Good>>? GetAllGood(
        NimbraGenericCallback<List<Good>>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("good/get").Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Here skuToken stands between autoFire and forceRetry, unlike in BuyGood, so the late
    /// arguments are best passed by name.
    /// </summary>
    public RequestClass<GoodPurchaseResult>? PurchaseGood(
        string goodKey, NimbraGenericCallback<GoodPurchaseResult>? callback,
        bool autoFire = true, string? skuToken = null, bool forceRetry = true, bool isVirtual = false) =>
        Post("good/purchase")
            .AddParam("GoodKey", goodKey)
            .AddParamIfGiven("SKUToken", skuToken)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<GoodPreOrderResult>? PreOrder(
        string goodKey, NimbraGenericCallback<GoodPreOrderResult>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("good/preorder").AddParam("GoodKey", goodKey).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Pays for a good, from a balance or with a store's token, and sets the staged parameters with it.</summary>
    public RequestClass<GoodBuyResult>? BuyGood(
        string goodKey, bool useDiscount, NimbraGenericCallback<GoodBuyResult>? callback, IParameter[]? parameters = null,
        string? skuToken = null, int myClubId = NoClub, bool autoFire = true, bool forceRetry = true, bool isVirtual = false)
    {
        // The discount goes out as the text "true" or "false" and not as a JSON boolean.
        var builder = Post("good/buy").AddParam("GoodKey", goodKey).AddParam("DiscountAllow", useDiscount ? "true" : "false");
        // Only -1 omits the club; 0 would be sent as a club id.
        if (myClubId != NoClub)
            builder.AddParam("MyClubId", myClubId);

        builder.AddParamIfGiven("SKUToken", skuToken);
        // Null and an empty array both leave the key out, so a plain purchase sets no parameters.
        if (parameters is { Length: > 0 })
            builder.AddParam("StorageParameters", parameters);

        // The JSON is fixed when the request is built, so staging the parameters anew later does
        // not alter this purchase.
        return builder.Build(autoFire, forceRetry, isVirtual, callback);
    }

    public RequestClass<string>? SendInAppLog(
        string userId, string itemId, int price, int currency, string orderId, string purchaseToken,
        NimbraGenericCallback<string>? callback = null, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("cafebazar/createlog")
            .AddParam("D_userID", userId)
            .AddParam("D_itemID", itemId)
            .AddParam("D_price", price)
            .AddParam("D_currency", currency)
            .AddParam("D_orderId", orderId)
            .AddParam("D_purchaseToken", purchaseToken)
            .Build(autoFire, forceRetry, isVirtual, callback);
}
