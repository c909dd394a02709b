using Flickdisc.Backend;
using Newtonsoft.Json;

namespace Flickdisc.Session.Events;

// Nothing here sends: each request is handed back for the caller's bundle.
public partial class EventResponseBase
{
    const int Found = 200;
    const int FoundAfresh = 205;
    const int Gone = 203;

    string CacheFolder => Path.Combine(EventManager.EventDataDir, FormattableString.Invariant($"event_{Id}"));

    string CacheFile => Path.Combine(CacheFolder, EventManager.CacheFile);

    /// <param name="bundle">The bundle that the request will travel in; the pictures follow in its child.</param>
    public IRequest? GetFullInfo(RequestBundleClass bundle, bool forceRetry) =>
        NimbraKit.Instance.GetEvent<EventResponseClass>(Id, (_, answer, _, code) =>
        {
            if (code is Found or FoundAfresh && answer is not null)
                Adopt(answer, bundle.ChildRBC);
            else if (code == Gone)
                Retire();
        }, isForce: true, autoFire: false, forceRetry);

    public IRequest? GetPlayerData() =>
        ParameterHelper.GetParameters(callback: null, Id, autoFire: false, forceRetry: true, [.. playerData.All]);

    /// <summary>Prices the matches, and loads their pictures and those of the clubs.</summary>
    public void LoadDetails(RequestBundleClass bundle)
    {
        foreach (var match in fullInfo?.Matchs ?? [])
        {
            match.economy = match.EntryFee();
            match.GetBannersTexture(bundle, SaveIntoCache);
        }
        foreach (var club in AllClubs)
            club.GetBannersTexture(bundle, SaveIntoCache);
    }

    public void SaveIntoCache()
    {
        // A picture may still arrive for an event that has just been reported gone.
        if (status)
            ChangeCache(() => AtomicFile.Write(CacheFile, JsonConvert.SerializeObject(this)));
    }

    /// <summary>The game can do without its cache, so a disk that refuses must not fail a fetch.</summary>
    internal static void ChangeCache(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            Log.Warning($"The event cache cannot be changed: {failure.Message}");
        }
    }

    void Adopt(EventResponseClass answer, RequestBundleClass pictures)
    {
        // The player may have registered from another device meanwhile.
        (status, fullInfo, MyClubId) = (true, answer, answer.MyClubId);
        foreach (var club in answer.Clubs)
        {
            club.eventId = eventId;
            club.SetExtra();
        }
        foreach (var match in answer.Matchs)
        {
            match.eventId = eventId;
            match.SetExtra();
        }
        LoadDetails(pictures);
        SaveIntoCache();
    }

    void Retire()
    {
        status = false;
        if (Directory.Exists(CacheFolder))
            ChangeCache(() => Directory.Delete(CacheFolder, recursive: true));
    }
}
