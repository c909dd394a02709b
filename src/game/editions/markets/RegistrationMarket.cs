using System.Globalization;
using System.Security.Cryptography;
using Flickdisc.Backend;
using Flickdisc.Editions.Login;
using Flickdisc.Editions.Referral;

namespace Flickdisc.Editions.Markets;

/// <summary>What the operator editions share that sign a new number in at once and ask a known one for a code.</summary>
public abstract class RegistrationMarket : Market
{
    const int LowestPassword = 10_000_000;
    const int PasswordLimit = 99_999_999;

    public override void LoginProcessWithNimbra()
    {
        LoginWait.Begin();
        var session = PublicManager.Instance;
        session.PhoneNumber = Agent.username;
        if (TryTestLogin())
            return;

        var randomPassword = RandomNumberGenerator.GetInt32(LowestPassword, PasswordLimit).ToString(CultureInfo.InvariantCulture);
        var gameKey = Deployment.Current.GameID.ToString(CultureInfo.InvariantCulture);
        var source = LoginSource.Of(session.installReferrer, "original");
        NimbraKit.Instance.MakeReady(Agent.username, randomPassword, gameKey, source.Channel, Agent.RegisterDravonCallback);
    }
}
