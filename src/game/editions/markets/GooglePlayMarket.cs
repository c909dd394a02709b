using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Editions.Markets;

/// <summary>The edition sold through Google Play, which shares its servers and rooms with the PC editions.</summary>
public sealed class GooglePlayMarket : StoreMarket
{
    public override MarketName _MarketName => MarketName.GooglePlay;

    public override string FCMTopic => "googleplay";

    protected override ServerFamily Family => ServerFamily.Steam;

    protected override char RoomPrefix => 'G';

    protected override bool IsInternational => true;

    public override string NimbraKit_RequestOTPCode() => "GooglePlay";

    public override IpClass GetValidMarketIP(IpClass? ipInfo) => ipInfo ?? FallbackLocations.NewJersey();
}
