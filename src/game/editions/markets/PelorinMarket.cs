using Flickdisc.Backend;
using Flickdisc.Editions.Login;
using Flickdisc.Editions.Referral;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Markets;

/// <summary>The operator edition whose players sign in with a one-time code.</summary>
public class PelorinMarket : Market
{
    const int FirstResendSeconds = 300;

    public override MarketName _MarketName => MarketName.Pelorin;

    public override string FCMTopic => "leaguevantor";

    protected override ServerFamily Family => ServerFamily.Pelorin;

    protected override char RoomPrefix => 'P';

    /// <summary>The language that the backend is to write its message in; null leaves that to the backend.</summary>
    protected virtual string? LanguageId => null;

    /// <summary>The platform and the channel that a resend names; the backend's reports tell these spellings apart.</summary>
    protected virtual (string Platform, string Channel) ResendSource => ("android", "Original");

    public override string NimbraKit_RequestOTPCode() => "LeagueVantor";

    public override void LoginProcessWithNimbra()
    {
        LoginWait.Begin();
        if (!TryTestLogin())
            RequestCode(requestId: "", ("Android", "Original"), RequestOTPCallback);
    }

    public override void ResendActiveCode() =>
        RequestCode(PhonePages.requestId, ResendSource, PhonePages.ResendActiveCodeCallback);

    public override void Sub_VerifyCode()
    {
        LoginWait.Begin();
        var source = LoginSource.Of(PublicManager.Instance.installReferrer, channelWithoutReferral: null);
        NimbraKit.Instance.ConfirmOTPCode(
            Agent.username, TypedCode, VerifyCodeCallback, LanguageId, "android", source.Channel, source.Version);
    }

    public override void SMSReader_MessageReceived(string code, TextInput codeBox) => codeBox.Value = code;

    public override void MatchRow_PlayMatch(MatchData Data) => Ask("NotEnoughFundWithoutBank", DialogBoxButton.Ok);

    protected override MergedUserLeaderBoardId WithOwnBoard(MergedUserLeaderBoardId ids, int ownId) =>
        ids with { leagueVantorId = ownId };

    /// <summary>The answer to a code; after a refusal the code page stays, for another code or a resend.</summary>
    protected virtual void VerifyCodeCallback(bool status, UserModel? response, string message, int code)
    {
        if (status)
            Agent.LoginCallback(status, response, message, code);
        else
            LoginMessage.ShowAsSent(message);
    }

    protected virtual void RequestOTPCallback(bool status, string? response, string message, int code)
    {
        // The operator's reasons for not sending a code are not the player's to act on.
        if (!status)
        {
            LoginMessage.Show(LoginMessage.Problem);
            return;
        }

        PhonePages.requestId = response ?? "";
        PhonePages.ShowCodePage(FirstResendSeconds);
    }

    void RequestCode(string requestId, (string Platform, string Channel) from, NimbraKit.NimbraGenericCallback<string> callback)
    {
        var source = LoginSource.Of(PublicManager.Instance.installReferrer, from.Channel);
        NimbraKit.Instance.RequestOTPCode(
            Agent.username, requestId, callback, LanguageId, from.Platform, source.Channel, source.Version);
    }
}
