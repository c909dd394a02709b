using System.Globalization;
using Flickdisc.Backend.Requests;
using Flickdisc.Platform;

namespace Flickdisc.Backend;

/// <summary>The game's one entry to the backend, with an operation for each endpoint.</summary>
/// <remarks>
/// Operations end in the same flags. With <c>autoFire</c> the request leaves at once and null is returned; without it the
/// request is returned for the caller's bundle. With <c>forceRetry</c> a timeout fails the whole bundle, so that it can be sent
/// again. With <c>isVirtual</c> the reply is the result itself instead of an envelope.
/// </remarks>
public sealed partial class NimbraKit : Singleton<NimbraKit>
{
    const int NotConfigured = -1;
    const string PendingPushToken = "fcm_token";

    /// <summary>How every operation reports; <paramref name="code"/> is the backend's status, or -1 if none came.</summary>
    public delegate void NimbraGenericCallback<in T>(bool status, T? response, string message, int code);

    public int GameID => Deployment.Current.GameID;

    string GameKey => GameID.ToString(CultureInfo.InvariantCulture);

    protected override void OnWake()
    {
        base.OnWake();
        if (Instance != this)
            Node.Destroy();
        else if (GameID == NotConfigured)
            throw new InvalidOperationException("Nimbra GameID not set");
    }

    protected override void OnStart()
    {
        PlatformServices.Push.TokenReceived += OnTokenReceived;
        PlatformServices.Push.Subscribe(Edition.Current.FCMTopic);
    }

    protected override void OnDestroy()
    {
        PlatformServices.Push.TokenReceived -= OnTokenReceived;
        base.OnDestroy();
    }

    public void AddFCMReciever(Action<IReadOnlyDictionary<string, string>> reciever) =>
        PlatformServices.Push.MessageReceived += reciever;

    public RequestClass<string>? UpdateFcmToken(
        string token, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("pushnotification/UpdateUserFcmId").AddParam("FcmId", token).Build<string>(autoFire, forceRetry, isVirtual, null);

    void OnTokenReceived(string token)
    {
        Edition.fcm_token = token;
        if (isAuthenticated)
            Edition.Current.UpdateFcm_token();
        else
            SettingsStore.SetString(MarketKeys.GetKeyByMarket(PendingPushToken), token);
    }

    static RequestBuilder Get(string path, NimbraServer server = NimbraServer.Core) => Post(path, server).Method(Verb.GET);

    static RequestBuilder Post(string path, NimbraServer server = NimbraServer.Core) =>
        path.Split('/').Aggregate(new RequestBuilder(server), (builder, part) => builder.AddUrlPart(part));
}
