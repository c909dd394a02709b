using Flickdisc.Editions;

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
}
