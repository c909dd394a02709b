using Flickdisc.Protocol.Goods;

namespace Flickdisc.Server.Storage;

/// <summary>One of the three balances, with its key on the wire and the amount that a player starts with.</summary>
public sealed record Currency(string Key, EconomyType Type, long StartingAmount)
{
    public static readonly Currency Coin = new(CurrencyKey.Coin, EconomyType.Coin, 1000);
    public static readonly Currency Medal = new(CurrencyKey.Medal, EconomyType.Medal, 5);
    public static readonly Currency VideoAds = new(CurrencyKey.VideoAds, EconomyType.VideoAds, 3);

    public static IReadOnlyList<Currency> All { get; } = [Coin, Medal, VideoAds];

    /// <summary>The <see cref="SourceType"/> number by which goods and prizes name this currency.</summary>
    public int SourceId => Economy.EconomyToServerSourceId(Type) ?? (int)SourceType.None;

    public static Currency? Find(string key) =>
        All.FirstOrDefault(one => one.Key.Equals(key, StringComparison.OrdinalIgnoreCase));

    /// <summary>The balance behind an economy type; null for what is free or paid in a store.</summary>
    public static Currency? Of(EconomyType type) => All.FirstOrDefault(one => one.Type == type);
}
