using Flickdisc.Platform.Video;

namespace Flickdisc.Ads.Mediation;

/// <summary>The order in which a placement tries its ad units.</summary>
public enum ShowOrderType
{
    networkOrder = 0,
    packageOrder = 1,
}

// The units form a ring, which a failing show walks once round.
public sealed partial class ShowAdsPackage
{
    const int NoIndex = -1;

    public readonly List<AdvertisingUnitConfig> advertisingUnitShowConfigs = [];

    public ShowOrderType showType;

    /// <summary>Shows never pick afresh, but go on from <see cref="lastShowIndex"/>.</summary>
    public bool isContinues;

    /// <summary>The unit that was picked or tried last.</summary>
    public int lastShowIndex = NoIndex;

    /// <summary>The unit before which the retries end.</summary>
    public int startIndex;

    List<AdvertisingUnitConfig> ring = [];

    AdvertisingUnitConfig? LastTried => advertisingUnitShowConfigs.ElementAtOrDefault(lastShowIndex);

    /// <summary>The units of one network, bound to it and linked into a ring of their own.</summary>
    public static List<AdvertisingUnitConfig> FillNextAdverising(List<AdvertisingUnitConfig> units, IAdvertisingNetwork adapter)
    {
        var group = units.FindAll(unit => unit.AdvertisingNetwork == adapter.NetworkType.ToString());
        group.ForEach(unit => unit.Network = adapter);
        return Link(group);
    }

    /// <summary>Builds the ring from the scene's adapters and the server's order of networks.</summary>
    public void Init() => InitNextAdvertisingUnit(
        ADSController.Instance.advertisingNetworks, PublicManager.Instance.versionData?.VideoAdsNetworkOrder);

    /// <summary>Binds the units to their adapters and links them; networks that the server omits stay outside.</summary>
    public void InitNextAdvertisingUnit(List<IAdvertisingNetwork> adapters, IEnumerable<AdsNetworkType>? serverOrder)
    {
        var units = advertisingUnitShowConfigs;
        units.ForEach(unit => unit.Bind(adapters));
        ring = Link(showType == ShowOrderType.packageOrder ? units : [.. (serverOrder ?? []).Distinct().SelectMany(GroupOf)]);

        List<AdvertisingUnitConfig> GroupOf(AdsNetworkType type) =>
            adapters.Find(known => known.NetworkType == type) is { } adapter ? FillNextAdverising(units, adapter) : [];
    }

    /// <summary>The unit to show now; a placement stays with the one that it tried last.</summary>
    public AdvertisingUnitConfig? GetAdvertisingUnitConfig(bool isRetry)
    {
        if (isRetry)
            return PickNext();

        if (!isContinues && LastTried?.Network is null)
            PickFirst();
        if (lastShowIndex == NoIndex)
            return null;

        // The round of retries begins at the unit shown now, so that it can come back to one that failed before it.
        startIndex = lastShowIndex;
        return LastTried?.Network is null ? null : LastTried;
    }

    static List<AdvertisingUnitConfig> Link(List<AdvertisingUnitConfig> units)
    {
        foreach (var (place, unit) in units.Index())
            unit.nextCell = units[(place + 1) % units.Count];
        return units;
    }

    void PickFirst()
    {
        var first = ring.Find(unit => unit.Network is not null);
        lastShowIndex = first is null ? NoIndex : advertisingUnitShowConfigs.IndexOf(first);
        if (first is null)
            Log.Warning($"No ad network serves the package {key}.");
    }

    AdvertisingUnitConfig? PickNext()
    {
        while (LastTried?.nextCell is { } next)
        {
            if (next == advertisingUnitShowConfigs[startIndex])
            {
                Log.Info("End of Retry. Ready network not found");
                return null;
            }

            lastShowIndex = advertisingUnitShowConfigs.IndexOf(next);
            if (next.Network is not null)
                return next;
        }

        return null;
    }
}
