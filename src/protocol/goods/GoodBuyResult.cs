using Flickdisc.Protocol.Storage;

namespace Flickdisc.Protocol.Goods;

/// <summary>What a purchase changed: the new totals and the parameters it set.</summary>
public sealed class GoodBuyResult
{
    /// <summary>Stands for a balance that the purchase did not touch.</summary>
    public const long Unchanged = -1;

    public GoodType GoodType;

    /// <summary>The new balance of the paying currency.</summary>
    public long sourceCash = Unchanged;

    /// <summary>The new balance of the received currency.</summary>
    public long destinationCash = Unchanged;

    public string goodKey = "";
    public ParameterResponseClass[]? data;
}
