namespace Flickdisc.Editions.Markets;

/// <summary>The operator edition of the League Vantor Zeb title.</summary>
public sealed class PelorTrelMarket : RegistrationMarket
{
    public override MarketName _MarketName => MarketName.PelorTrel;

    public override string FCMTopic => "leaguevantor_zeb";

    protected override ServerFamily Family => ServerFamily.PelorTrel;

    protected override char RoomPrefix => 'Z';

    public override string NimbraKit_RequestOTPCode() => "LeagueVantor_Zeb";
}
