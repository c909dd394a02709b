using Flickdisc.Backend;

namespace Flickdisc.Session.Events;

/// <summary>
/// Keeps the list of events, from the device's cache and the backend. Its requests travel in the caller's bundle.
/// </summary>
public sealed class EventManager
{
    public const string CacheFile = "configuration.json";

    const int PageSize = 10;

    /// <summary>In the order of their arrival; an event that has gone keeps its place.</summary>
    public readonly List<EventResponseBase> events = [];

    public static string EventDataDir => Path.Combine(App.DataFolder, "events");

    static long Now => PublicManager.Instance.NowTime;

    public void GetEvents(RequestBundleClass bundle)
    {
        foreach (var cached in CachedFolders().Select(GetEvenMainCacheData).OfType<EventResponseBase>())
        {
            cached.GetBannersTexture(bundle, cached.SaveIntoCache);
            bundle.Put(cached.GetPlayerData());
            var hasEnded = cached.EndedAt < Now;
            if (hasEnded || cached.fullInfo is null)
                bundle.Put(cached.GetFullInfo(bundle, forceRetry: hasEnded));
            else
                cached.LoadDetails(bundle);
            Keep(cached);
        }
        RequestList(bundle, isForce: false);
    }

    /// <summary>Forgets every event, here and in the cache, and asks for them anew.</summary>
    public void ForceGetAllEvents(RequestBundleClass bundle)
    {
        events.Clear();
        foreach (var folder in CachedFolders())
            EventResponseBase.ChangeCache(() => Directory.Delete(folder, recursive: true));
        RequestList(bundle, isForce: true);
    }

    static string[] CachedFolders() =>
        Directory.Exists(EventDataDir) ? [.. Directory.GetDirectories(EventDataDir).Order(StringComparer.Ordinal)] : [];

    static EventResponseBase? GetEvenMainCacheData(string folder)
    {
        var file = Path.Combine(folder, CacheFile);
        EventResponseBase? cached;
        try
        {
            cached = File.Exists(file) ? LenientJson.Parse<EventResponseBase>(File.ReadAllText(file)) : null;
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            // Like a damaged copy, it is fetched again and written anew.
            Log.Warning($"{file} cannot be read: {failure.Message}");
            return null;
        }

        cached?.SetTodayMatchQuota(Now);
        return cached;
    }

    void RequestList(RequestBundleClass bundle, bool isForce) =>
        bundle.Put(NimbraKit.Instance.GetAllEvent<EventResponseBase>(
            pageIndex: 0, PageSize, (_, listed, _, _) => GetEventsData(bundle.ChildRBC, listed ?? []), isForce, autoFire: false));

    void GetEventsData(RequestBundleClass details, List<EventResponseBase> listed)
    {
        foreach (var soccerEvent in listed)
        {
            soccerEvent.eventId = soccerEvent.Id;
            soccerEvent.economy = soccerEvent.good is { } good ? Economy.FromGood(good) : new Economy(EconomyType.Free, 0);
            soccerEvent.SetTodayMatchQuota(Now);
            soccerEvent.fullInfo = events.Find(known => known.Id == soccerEvent.Id)?.fullInfo;
            soccerEvent.SaveIntoCache();
            soccerEvent.GetBannersTexture(details, soccerEvent.SaveIntoCache);
            details.Put(soccerEvent.GetFullInfo(details, forceRetry: false));
            details.Put(soccerEvent.GetPlayerData());
            Keep(soccerEvent);
        }
    }

    // The newer record of an event takes the place of the older.
    void Keep(EventResponseBase soccerEvent)
    {
        var place = events.FindIndex(known => known.Id == soccerEvent.Id);
        if (place < 0)
            events.Add(soccerEvent);
        else
            events[place] = soccerEvent;
    }
}
