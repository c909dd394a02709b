/*
 * Keeps the balances behind properties whose setters all go through Write, which stores the value
 * and then raises the static Written. Because this is a struct, each copy has its own balances,
 * yet a write to any copy raises the same event. The indexer picks a property by currency.
 */
namespace Flickdisc.Foundation.Progress;

/// <summary>The player's three balances.</summary>
public struct SourcesStruct
{
    long skillPoint;
    long coin;
    long videoAds;

    /// <summary>Raised after every write, of an unchanged value too, with the balance and what it held before.</summary>
    public static event Action<EconomyType, long>? Written;

    /// <summary>Medals.</summary>
    public long SkillPoint
    {
        readonly get => skillPoint;
        set => Write(ref skillPoint, value, EconomyType.Medal);
    }

    public long Coin
    {
        readonly get => coin;
        set => Write(ref coin, value, EconomyType.Coin);
    }

    public long VideoAds
    {
        readonly get => videoAds;
        set => Write(ref videoAds, value, EconomyType.VideoAds);
    }

    /// <summary>The balance held in a currency.</summary>
    public long this[EconomyType currency]
    {
        readonly get => currency switch
        {
            EconomyType.Coin => Coin,
            EconomyType.Medal => SkillPoint,
            EconomyType.VideoAds => VideoAds,
            _ => throw NoBalance(currency),
        };
        // Assigns through the properties, not the fields, so each write raises Written exactly
        // once.
        set => _ = currency switch
        {
            EconomyType.Coin => Coin = value,
            EconomyType.Medal => SkillPoint = value,
            EconomyType.VideoAds => VideoAds = value,
            _ => throw NoBalance(currency),
        };
    }

    static void Write(ref long balance, long value, EconomyType currency)
    {
        // The old balance must be read before it is overwritten: going from 50 to 80 coins raises
        // Written with Coin and 50.
        long previous = balance;
        balance = value;
        Written?.Invoke(currency, previous);
    }

    static ArgumentOutOfRangeException NoBalance(EconomyType currency) => new(nameof(currency), currency, "It has no balance.");
}
