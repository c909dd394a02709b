using Newtonsoft.Json;

namespace Flickdisc.Protocol.Goods;

/// <summary>The price of one good: which good it is, what it costs and what it delivers.</summary>
public sealed class Economy
{
    static readonly Dictionary<string, Economy> Registry = [];

    public string? goodKey;
    public string? skuProductId;
    public EconomyType sourceType;
    public int price;
    public EconomyType destinationType = EconomyType.Free;

    /// <summary>The amount of <see cref="destinationType"/> delivered; 0 when the good is an item.</summary>
    public int currency;

    public Economy()
    {
    }

    public Economy(EconomyType sourceType, int price)
    {
        this.sourceType = sourceType;
        this.price = price;
    }

    public Economy(string? goodKey, string? skuProductId, EconomyType sourceType, int price) : this(sourceType, price)
    {
        this.goodKey = goodKey;
        this.skuProductId = string.IsNullOrEmpty(skuProductId) ? goodKey : skuProductId;
    }

    /// <summary>The registered prices by good key, for a store callback that knows nothing else of its good.</summary>
    public static IReadOnlyDictionary<string, Economy> economies => Registry;

    /// <summary>The product id in the edition's store.</summary>
    [JsonIgnore]
    public string? StoreProductId => string.IsNullOrEmpty(skuProductId) ? goodKey : skuProductId;

    /// <summary>The price of a good that the backend describes.</summary>
    public static Economy FromGood(GoodClass good) =>
        new(good.Key, good.SKUProductId, EconomyServerGoodTypeToEconomy(good.TypeId, good.CashSourceId), good.Cash);

    /// <summary>Registers a price under its good key; the first one registered under a key stays.</summary>
    public static void RegisterEconomy(Economy? economy)
    {
        if (economy is { goodKey: { Length: > 0 } key })
            Registry.TryAdd(key, economy);
    }

    public static void RegisterEconomies(IEnumerable<GoodEconomy?> goods)
    {
        foreach (var good in goods)
            RegisterEconomy(good?.economy);
    }

    public static EconomyType EconomyServerTypeToEconomy(int serverType) => (SourceType)serverType switch
    {
        SourceType.None => EconomyType.Free,
        SourceType.Coin => EconomyType.Coin,
        SourceType.Medal => EconomyType.Medal,
        _ => EconomyType.Store,
    };

    /// <summary>The currency in which the game shows the price of a backend good.</summary>
    public static EconomyType EconomyServerGoodTypeToEconomy(GoodType goodType, int serverType) => goodType switch
    {
        GoodType.Free => EconomyType.Free,
        GoodType.Src2Src or GoodType.Src2Param or GoodType.Src2Evnt or GoodType.Src2SrcParam =>
            EconomyServerTypeToEconomy(serverType),
        _ => EconomyType.Store,
    };

    public static int? EconomyToServerSourceId(EconomyType economyType) => economyType switch
    {
        EconomyType.Coin => (int)SourceType.Coin,
        EconomyType.Medal => (int)SourceType.Medal,
        _ => null,
    };
}
