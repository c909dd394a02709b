namespace Flickdisc.Editions.Store;

/// <summary>One coin or medal pack of the bank.</summary>
public sealed class BankItemData : GoodEconomy
{
    /// <summary>The position in its list, which picks the picture.</summary>
    public int id;

    /// <summary>The bonus on a coin pack, in percent.</summary>
    public int promotion;
}
