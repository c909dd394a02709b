using Flickdisc.Protocol.Social;
using Newtonsoft.Json;

namespace Flickdisc.Session.Events;

/// <summary>
/// The notices that the player has yet to see or claim, kept in the settings store so that they survive a restart.
/// </summary>
public static class PendingNotices
{
    static string Key => MarketKeys.GetKeyByMarket("Notifs");

    public static List<EventBody> Read() =>
        [.. LenientJson.Parse<EventBody?[]>(SettingsStore.GetString(Key))?.OfType<EventBody>() ?? []];

    public static void Add(EventBody notice)
    {
        var pending = Read();
        if (pending.Exists(other => other.Id == notice.Id))
            Log.Info($"Eventlist count={pending.Count}   EventLeaderboardNotification found duplicate {notice.EventTitle}");
        else
            Save([.. pending, notice]);
    }

    public static void Remove(EventBody notice) => Save(Read().FindAll(other => other.Id != notice.Id));

    static void Save(List<EventBody> pending)
    {
        SettingsStore.SetString(Key, JsonConvert.SerializeObject(pending));
        SettingsStore.Save();
    }
}
