namespace Flickdisc.Ads.Mediation;

/// <summary>One ad unit of one network, as a link in a placement's ring.</summary>
public sealed class AdvertisingUnitConfig(string advertisingNetwork, string unitName)
{
    public readonly string advertisingUnitsName = unitName;

    /// <summary>The adapter, bound at set-up; a unit without one is never shown.</summary>
    public IAdvertisingNetwork? Network;

    public AdvertisingUnitConfig? nextCell;

    /// <summary>The name of the network's <see cref="AdsNetworkType"/>.</summary>
    public string AdvertisingNetwork => advertisingNetwork;
}
