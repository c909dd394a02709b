namespace Flickdisc.Editions.Markets;

/// <summary>The PC edition that a launcher starts, and whose player the launcher names.</summary>
public sealed class VarnokMarket : SteamMarket
{
    public override MarketName _MarketName => MarketName.Varnok;
}
