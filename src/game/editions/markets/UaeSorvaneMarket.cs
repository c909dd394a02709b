using Flickdisc.Startup;
using Flickdisc.Editions.Login;
using Flickdisc.Editions.Phone;
using Flickdisc.Platform.Analytics;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Settings;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Markets;

/// <summary>The Gulf edition, for players in the United Arab Emirates and Qatar.</summary>
public sealed class UaeSorvaneMarket : PelorinMarket
{
    const int RegisterOnTheWeb = 205;

    public override MarketName _MarketName => MarketName.UAESorvane;

    /// <summary>The operator of the number that the login button checked last.</summary>
    public string OperatorName { get; set; } = "";

    public override string FCMTopic => "Haldrin";

    protected override ServerFamily Family => ServerFamily.Arabic;

    protected override bool IsInternational => true;

    protected override string StorePage => Deployment.Current.StorePageUrl + "net.marrowby.haldrin";

    protected override string LanguageId => Language.LanguageByServerId();

    protected override (string Platform, string Channel) ResendSource => ("Android", "original");

    static versionData? Settings => PublicManager.Instance.versionData;

    static string? Country => CheckVersion.Instance.playerIpInfo?.countryCode;

    static GulfNumbers Numbers => GulfNumbers.Of(Country);

    /// <summary>The leagues in the order of the teams screen, the player's own country first.</summary>
    public static string[] LeagueOrder(string? country) =>
    [
        "Owned",
        .. country == FallbackLocations.QatarCode ? ["QNBStarsLeague", "UAE"] : (string[])["UAE", "QNBStarsLeague"],
        "National", "LaLiga", "UEFAChampionsLeague", "PremierLeague",
    ];

    /// <summary>Answers the code request as the backend does when it has sent a code, for looking at the pages.</summary>
    public void SimulateCodeSent()
    {
        LoginWait.Begin();
        RequestOTPCallback(true, "", "", code: 0);
    }

    public override IpClass GetValidMarketIP(IpClass? ipInfo)
    {
        if (ipInfo is { countryCode: FallbackLocations.UaeCode or FallbackLocations.QatarCode })
            return ipInfo;

        var defaultsToUae = FallbackLocations.UaeCode.Equals(Settings?.DefaultIP, StringComparison.OrdinalIgnoreCase);
        return defaultsToUae ? FallbackLocations.Uae() : FallbackLocations.Qatar();
    }

    public override void ResortTeamsList(IReadOnlyList<Node> leagues)
    {
        var ordered = LeagueOrder(Country).SelectMany(name => leagues.Where(row => row.Name == name));
        foreach (var (position, row) in ordered.Index())
            row.SiblingIndex = position;
    }

    public override void ShowRegisterInMenu() => Agent.ShowTypesPage();

    public override string NormalisePhone(string typed) => Numbers.Normalise(typed);

    public override int PhoneInputLimit(string typed) => Numbers.InputLimit(typed);

    public override string? OperatorOf(string phone) => Numbers.IsComplete(phone) ? Numbers.OperatorCode : null;

    public override bool PlaysAsGuest(string operatorCode) =>
        Settings?.GuestOperator?.Contains(operatorCode.ToLowerInvariant()) == true;

    /// <summary>Every refusal of a code is worded in the player's language.</summary>
    protected override void VerifyCodeCallback(bool status, UserModel? response, string message, int code) =>
        Agent.LoginCallback(status, response, message, code);

    /// <summary>Without a browser the player opens the page elsewhere, so the window says where it is.</summary>
    static void TellWhereThePageIs(string address)
    {
        App.Clipboard = address;
        DialogBoxUI.Show(Localization.Format("RegistrationPageAddress", address));
    }

    protected override void RequestOTPCallback(bool status, string? response, string message, int code)
    {
        LoginWait.End();
        AnalyticController.LogEvent(status ? AnalyticsEvents.CountPageOTP : message);
        if (status && code == RegisterOnTheWeb)
        {
            PhonePages.requestId = "";
            Agent.waitingForWebRegisteration = true;
            if (!App.OpenUrl(response))
                TellWhereThePageIs(response ?? "");
        }
        else if (status)
        {
            PhonePages.requestId = response ?? "";
            PhonePages.ShowCodePage();
        }
        else if (Settings?.ErrorToGuest?.Contains(message) == true)
        {
            LoginByGuest.Login(Agent.username);
        }
        else
        {
            LoginMessage.Show(message);
        }
    }
}
