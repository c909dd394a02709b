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

    /// <summary>Binds the units to their adapters and links them; networks that the server omits stay outside.</summary>
    public void InitNextAdvertisingUnit(List<IAdvertisingNetwork> adapters, IEnumerable<AdsNetworkType>? serverOrder)
    {
        var units = advertisingUnitShowConfigs;
        foreach (var unit in units)
            unit.Network = adapters.Find(adapter => adapter.NetworkType.ToString() == unit.AdvertisingNetwork);

        ring = showType == ShowOrderType.packageOrder
            ? units
            : [.. (serverOrder ?? []).Distinct().SelectMany(type => units.Where(unit => unit.Network?.NetworkType == type))];
        foreach (var (place, unit) in ring.Index())
            unit.nextCell = ring[(place + 1) % ring.Count];
    }

    /// <summary>The unit to show now; a placement stays with the one that it tried last.</summary>
    public AdvertisingUnitConfig? GetAdvertisingUnitConfig(bool isRetry)
    {
        if (isRetry)
            return PickNext();

        if (!isContinues)
        {
            if (LastTried?.Network is not null)
                return LastTried;
            PickFirst();
        }

        if (lastShowIndex == NoIndex)
            return null;

        startIndex = lastShowIndex;
        return LastTried?.Network is null ? null : LastTried;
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
