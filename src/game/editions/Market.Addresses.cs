namespace Flickdisc.Editions;

public abstract partial class Market
{
    public string CoreBaseUrl => UsesTestServers ? TestPhone.CoreBaseUrl_test : Servers.Root + ServerAddresses.CorePath;

    public string PanelUrl => UsesTestServers ? TestPhone.PanelUrl_test : Servers.Panel;

    public string PredictionBaseUrl => Servers.Prediction + "api/";

    public string CurrentSignalRURL => Servers.Hub;

    public string localizationUrl => GetUrl() + "localization.zip";

    /// <summary>The push topic that every player of this edition subscribes to.</summary>
    public abstract string FCMTopic { get; }

    protected abstract ServerFamily Family { get; }

    /// <summary>The family whose core server tells the time.</summary>
    protected virtual ServerFamily TimeFamily => Family;

    static bool UsesTestServers => Deployment.Current.Test.UseServers;

    ServerAddresses Servers => Deployment.Current.AddressesOf(Family);

    /// <summary>The root of the file server.</summary>
    public string GetUrl() => UsesTestServers ? TestPhone.TsetrURL : Servers.Root;

    public string GetTimeByLocalServer() =>
        UsesTestServers ? TestTimeUrl : Deployment.Current.AddressesOf(TimeFamily).Root + ServerAddresses.TimePath;

    /// <summary>Where the time is asked while the test servers are in use: a setting of its own, unless an edition says.</summary>
    protected virtual string TestTimeUrl => Deployment.Current.TestTimeUrl;
}
