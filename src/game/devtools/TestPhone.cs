using Flickdisc.Backend;
using Flickdisc.Editions;
using Flickdisc.Editions.Login;
using Flickdisc.Editions.Phone;

namespace Flickdisc.Devtools;

/// <summary>The test servers and the test account that the two test switches of the session select.</summary>
public static class TestPhone
{
    public static string phoneNumber => Settings.PhoneNumber;

    public static string Pass => Settings.Pass;

    public static string TsetrURL => Settings.Url;

    public static string CoreBaseUrl_test => TsetrURL + ServerAddresses.CorePath;

    public static string PanelUrl_test => Settings.PanelUrl;

    static TestSettings Settings => Deployment.Current.Test;

    /// <summary>Signs the typed number in with the test password; after a refusal, start-up asks for a login again.</summary>
    public static void NimbraKitLoginForce() => NimbraKit.Instance.Login(
        IntegratedLogin.Instance.GetPhoneNumber(), Pass, (_, _, _, _) =>
        {
            LoginAgentController.Instance.HideLogin();
            PublicManager.Instance.AfterUpdateCheck(GetEventType.Forced);
        });
}
