namespace Flickdisc.Protocol.Goods;

/// <summary>The backend's names of the player's balances.</summary>
public static class CurrencyKey
{
    public const string Coin = "coin";
    public const string Medal = "mdal";
    public const string VideoAds = "vdad";
}
