using Flickdisc.Platform;

namespace Flickdisc.Social.Sharing;

/// <summary>Logs the id of every push message, in the editions that get any.</summary>
public sealed class PushNotificationListener : Component
{
    protected override void OnStart()
    {
        if (Edition.Current._MarketName is not (MarketName.Steam or MarketName.Varnok))
            PlatformServices.Push.MessageReceived += LogId;
    }

    protected override void OnDestroy() => PlatformServices.Push.MessageReceived -= LogId;

    static void LogId(IReadOnlyDictionary<string, string> data) => Log.Info(data.GetValueOrDefault("Id", ""));
}
