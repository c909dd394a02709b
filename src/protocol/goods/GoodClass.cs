namespace Flickdisc.Protocol.Goods;

/// <summary>The backend's record of a good.</summary>
public class GoodClass
{
    public string? Title;
    public string? Description;
    public string? Key;
    public int Discount;
    public long DiscountFrom;
    public long DiscountTo;
    public string? ThumbImage;

    /// <summary>The <see cref="SourceType"/> that <see cref="Cash"/> is paid in.</summary>
    public int CashSourceId;
    public int Cash;

    /// <summary>The <see cref="SourceType"/> that <see cref="DestinationCount"/> is delivered in.</summary>
    public int DestinationSourceId;
    public int DestinationCount;
    public GoodType TypeId;
    public string? SKUProductId;
}
