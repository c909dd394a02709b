/*
 * Reads the test account and addresses from the current deployment at each access, keeping no
 * copy, and can force a login with the test password.
 */
using Flickdisc.Backend;
using Flickdisc.Editions;
using Flickdisc.Editions.Phone;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Devtools;

/// <summary>The test servers and the test account that the two test switches of the session select.</summary>
public sealed class TestPhone : ITestPhone
{
    public string phoneNumber => Settings.PhoneNumber;

    public string Pass => Settings.Pass;

    public string TsetrURL => Settings.Url;

    /// <summary>
    /// Joined as they stand, with no separator put between.
    /// </summary>
    public string CoreBaseUrl_test => TsetrURL + ServerAddresses.CorePath;

    public string PanelUrl_test => Settings.PanelUrl;

    static TestSettings Settings => Deployment.Current.Test;

    /// <summary>
    /// The number comes from IntegratedLogin, not from phoneNumber above.
    /// </summary>
    public void NimbraKitLoginForce() => NimbraKit.Instance.Login(
        IntegratedLogin.Instance.GetPhoneNumber(), Pass, (_, _, _, _) =>
        {
            LoginPanel.Instance.HideLogin();
            PublicManager.Instance.AfterUpdateCheck(GetEventType.Forced);
        });
}
