namespace Flickdisc.Protocol.Goods;

/// <summary>The reply to a store-paid purchase and to joining an event.</summary>
public sealed class GoodPurchaseResult
{
    public long Cash;
    public long NeededCash;
}
