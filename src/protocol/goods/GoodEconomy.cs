namespace Flickdisc.Protocol.Goods;

/// <summary>The base of every priced catalogue record: its price and the backend's description of the same good.</summary>
public class GoodEconomy
{
    /// <summary>Filled by the catalogue that loads the record.</summary>
    public Economy economy = null!;

    public GoodClass? good;
}
