namespace Flickdisc.Editions.Markets;

/// <summary>The Gulf edition, for players in the United Arab Emirates and Qatar.</summary>
public sealed class UaeSorvaneMarket : PelorinMarket
{
    public override MarketName _MarketName => MarketName.UAESorvane;

    public override string FCMTopic => "Haldrin";

    protected override ServerFamily Family => ServerFamily.Arabic;

    protected override bool IsInternational => true;
}
