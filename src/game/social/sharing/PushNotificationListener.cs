using Flickdisc.Editions;
using Flickdisc.Editions.Markets;
using Flickdisc.Platform;

namespace Flickdisc.Social.Sharing;

/// <summary>Logs the id of every push message, in the editions that get any.</summary>
public sealed class PushNotificationListener : Component
{
    protected override void OnStart()
    {
        if (Market.mymarket is not (SteamMarket or VarnokMarket))
            PlatformServices.Push.MessageReceived += LogId;
    }

    protected override void OnDestroy() => PlatformServices.Push.MessageReceived -= LogId;

    static void LogId(IReadOnlyDictionary<string, string> data) => Log.Info(data.GetValueOrDefault("Id", ""));
}
