namespace Flickdisc.Protocol.Goods;

/// <summary>One entry of the backend's list of goods.</summary>
public sealed class Good
{
    public string Key = "";
    public string Title = "";
    public string ThumbImage = "";
    public long Cash;
    public int Discount;

    /// <summary>The price after the discount.</summary>
    public int FinalCash;

    public string CashUnit = "";
}
