using Flickdisc.Editions.Login;
using Flickdisc.Session.Editions;

namespace Flickdisc.Editions.Markets;

/// <summary>The operator edition of the League Vantor Zeb title.</summary>
public sealed class PelorTrelMarket : RegistrationMarket
{
    public override MarketName _MarketName => MarketName.PelorTrel;

    public override string FCMTopic => "leaguevantor_zeb";

    protected override ServerFamily Family => ServerFamily.PelorTrel;

    protected override ServerFamily TimeFamily => ServerFamily.Pelorin;

    protected override char RoomPrefix => 'Z';

    public override string NimbraKit_RequestOTPCode() => "LeagueVantor_Zeb";

    public override void SMSReader_MessageReceived(string code, TextInput codeBox) => codeBox.Value = code;

    // This edition has no resend; its player goes back and enters the number again.
    public override void ResendActiveCode()
    {
        LoginWait.End();
        PhonePages.ActiveLoginPage();
    }

    // Its club boards come without prompts.
    public override void LeaderBoardController_GGetClubsLeaderBoardCallback(bool hasClub, Action openEventWelcome)
    {
    }

    protected override MergedUserLeaderBoardId WithOwnBoard(MergedUserLeaderBoardId ids, int ownId) =>
        ids with { leagueVantorZebId = ownId };
}
