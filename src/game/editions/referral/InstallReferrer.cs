/*
 * Runs one routine when the component starts. It waits for the platform's install referrer, adds
 * the advertising id and the version, hands the record to PublicManager and then posts it to the
 * partner. Last it stores the referrer as JSON text and destroys its node. Without a referrer the
 * routine stops after the first wait, so nothing is handed over, posted or stored.
 */
using Flickdisc.Backend.Requests;
using Flickdisc.Platform;
using Flickdisc.Session.Editions;
using Newtonsoft.Json;

namespace Flickdisc.Editions.Referral;

/// <summary>Reads where the installation came from, and tells the session and the partner link service.</summary>
public sealed class InstallReferrer : Component
{
    public const string StoreKey = "installReferrer";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(25);

    static string Endpoint
    {
        get
        {
            var deployment = Deployment.Current;
            return $"{deployment.ReferralUrl}/0/{(deployment.Test.IsDevelopment ? "test" : deployment.ReferralAppKey)}/referral";
        }
    }

    protected override void OnStart() => StartRoutine(Report());

    /// <summary>
    /// A failure that AtomicFile.IsFailure recognises becomes an empty id, so the report still goes
    /// out; another exception would surface in Report, where the task's Result is read.
    /// </summary>
    static string ReadAdvertisingId()
    {
        try
        {
            return PlatformServices.AdvertisingId.Read();
        }
        catch (Exception exception) when (AtomicFile.IsFailure(exception))
        {
            return "";
        }
    }

    // The backend's default headers would give the partner the session token.
    static Task<WebExchange> Post(Referrer record) =>
        WebExchange.Send(Endpoint, [new("Content-Type", "application/json")], JsonConvert.SerializeObject(record), Timeout);

    /// <summary>
    /// Works by replacing text: "a=1&amp;b=2" becomes {"a":"1","b":"2"}, with each "&amp;" parting
    /// two pairs and each "=" parting a name from its value.
    /// </summary>
    static string AsJsonObject(string referrer) => $"{{\"{referrer.Replace("&", "\",\"").Replace("=", "\":\"")}\"}}";

    IEnumerable<Wait> Report()
    {
        var reading = PlatformServices.InstallReferrer.ReadAsync();
        yield return Wait.For(reading);
        if (reading is not { IsCompletedSuccessfully: true, Result: { } referrer })
            yield break;

        var advertisingId = Task.Run(ReadAdvertisingId);
        yield return Wait.For(advertisingId);
        var record = new Referrer
        {
            google_ad_id = advertisingId.Result,
            referral = referrer,
            source_channel = Deployment.Current.ReferralChannel,
            version_name = App.Version,
            version_code = AppVersion.Number,
        };
        // The session gets the record before the post, so a slow or failed partner service does
        // not hold it back.
        PublicManager.Instance.OnReferrerReceived(record);

        var posting = Post(record);
        yield return Wait.For(posting);
        if (posting.Result.Code != WebExchange.Ok)
            Log.Info("The install referrer could not be reported.");

        SettingsStore.SetString(MarketKeys.GetKeyByMarket(StoreKey), AsJsonObject(referrer));
        Node.Destroy();
    }
}
