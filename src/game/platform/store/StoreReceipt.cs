namespace Flickdisc.Platform.Store;

/// <summary>The store's record of one paid purchase.</summary>
public sealed class StoreReceipt
{
    public bool autoRenewing;
    public string orderId = "";
    public string packageName = "";
    public string productId = "";

    /// <summary>Unix milliseconds.</summary>
    public long purchaseTime;

    public int purchaseState;

    /// <summary>What the backend checks, and credits once.</summary>
    public string purchaseToken = "";

    public string developerPayload = "";
}
