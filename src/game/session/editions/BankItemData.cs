using Newtonsoft.Json;

namespace Flickdisc.Session.Editions;

/// <summary>One coin or medal pack of the bank.</summary>
public sealed class BankItemData : GoodEconomy
{
    /// <summary>The position in its list, which picks the picture.</summary>
    public int id;

    /// <summary>The bonus on a coin pack, in percent.</summary>
    public int promotion;

    /// <summary>What the pack credits: its amount with the bonus.</summary>
    [JsonIgnore]
    public long Total => economy.currency + (long)economy.currency * promotion / 100;

    [JsonIgnore]
    public string Banner => $"Bank/{(economy.destinationType == EconomyType.Coin ? "Bank" : "Medal")}_Banner_Pack{id + 1}";
}
