namespace Flickdisc.Editions.Markets;

/// <summary>The operator edition whose players sign in with a one-time code.</summary>
public class PelorinMarket : Market
{
    public override MarketName _MarketName => MarketName.Pelorin;

    public override string FCMTopic => "leaguevantor";

    protected override ServerFamily Family => ServerFamily.Pelorin;

    protected override char RoomPrefix => 'P';

    public override string NimbraKit_RequestOTPCode() => "LeagueVantor";
}
