namespace Flickdisc.Platform.Store;

/// <summary>Why the store did not start (0 to 2) or did not sell (from 3).</summary>
public enum StoreFailure
{
    BillingUnavailable = 0,
    NoProductsAvailable = 1,
    AppNotKnown = 2,
    PurchasingUnavailable = 3,
    ExistingPurchasePending = 4,
    ProductUnavailable = 5,
    SignatureInvalid = 6,
    UserCancelled = 7,
    PaymentDeclined = 8,
    DuplicateTransaction = 9,
    Unknown = 10,
}
