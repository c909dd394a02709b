using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Editions.Markets;

/// <summary>The PC store edition.</summary>
public class SteamMarket : CafeBazaarMarket
{
    public override MarketName _MarketName => MarketName.Steam;

    protected override ServerFamily Family => ServerFamily.Steam;

    protected override char RoomPrefix => 'G';

    protected override bool IsInternational => true;

    public override IpClass GetValidMarketIP(IpClass? ipInfo) => ipInfo ?? FallbackLocations.NewJersey();
}
