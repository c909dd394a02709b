namespace Flickdisc.Protocol.Goods;

/// <summary>A reserved purchase that is paid for elsewhere.</summary>
public sealed class GoodPreOrderResult
{
    public int preOrderId;

    /// <summary>Where the payment is made.</summary>
    public string url = "";

    public string transactionId = "";
}
