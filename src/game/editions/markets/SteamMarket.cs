using Flickdisc.Platform.Analytics;
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Editions.Markets;

/// <summary>The PC store edition.</summary>
public class SteamMarket : CafeBazaarMarket
{
    public override MarketName _MarketName => MarketName.Steam;

    protected override ServerFamily Family => ServerFamily.Steam;

    protected override char RoomPrefix => 'G';

    // Unlike the store edition it derives from, it asks the test clock of the settings.
    protected override string TestTimeUrl => Deployment.Current.TestTimeUrl;

    protected override bool IsInternational => true;

    public override IpClass GetValidMarketIP(IpClass? ipInfo) => ipInfo ?? FallbackLocations.NewJersey();

    public override void LoginByMarket()
    {
        AnalyticController.RegisterSuccesssReport();
        AnalyticController.OperatorReport("steam");
        if (CreateMarket(DoInit: true) is SteamMarket initialised)
            initialised.SignInAtStart();
        else
            mymarket.LoginByMarket();
    }

    public override void GetAvatarFromMarket(Action<byte[]?> callback) => callback(null);

    public override void GoForUpdate() => App.OpenUrl(PublicManager.Instance.versionData?.ForceUpdateUrl);

    // A PC has no store page to rate the game on.
    public override void RateUs()
    {
    }

    // The PC editions do not start the analytics.
    protected override void Init()
    {
    }

    /// <summary>With no sign-in of its own, this edition offers those of the store edition.</summary>
    protected virtual void SignInAtStart() => showLoginRegister();
}
