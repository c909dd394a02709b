namespace Flickdisc.Protocol.Goods;

/// <summary>What watching a video takes off a price; the game shows it and the server charges it.</summary>
public static class VideoDiscount
{
    const int Percent = 10;
    const int MaxCoins = 1000;
    const int MaxOther = 3;

    public static int MarginOf(Economy economy) =>
        Math.Clamp(economy.price * Percent / 100, 1, economy.sourceType == EconomyType.Coin ? MaxCoins : MaxOther);

    public static int PriceOf(Economy economy) => Math.Max(0, economy.price - MarginOf(economy));
}
