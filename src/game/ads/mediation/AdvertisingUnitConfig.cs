using Flickdisc.Platform.Video;

namespace Flickdisc.Ads.Mediation;

/// <summary>One ad unit of one network, as a link in a placement's ring.</summary>
public sealed class AdvertisingUnitConfig(string advertisingNetwork, string unitName)
{
    public string advertisingUnitsName = unitName;

    /// <summary>The adapter, bound at set-up; a unit without one is never shown.</summary>
    public IAdvertisingNetwork? Network;

    public AdvertisingUnitConfig? nextCell;

    /// <summary>The networks that a unit can belong to.</summary>
    public static IEnumerable<string> NetworkNames => Adapters.Select(adapter => adapter.NetworkType.ToString());

    /// <summary>The name of the network's <see cref="AdsNetworkType"/>; choosing one leaves the unit to be chosen anew.</summary>
    public string AdvertisingNetwork
    {
        get => advertisingNetwork;
        set
        {
            if (Find(Adapters, value) is { } adapter)
                (Network, advertisingNetwork, advertisingUnitsName) = (adapter, value, "");
            else
                Log.Info($"first add {value} adverising network into controller");
        }
    }

    static List<IAdvertisingNetwork> Adapters => ADSController.Instance.advertisingNetworks;

    public IReadOnlyList<string> GetNetworkUnitNames() => Find(Adapters, advertisingNetwork)?.AdvertisingUnitNames ?? [];

    public void Bind(List<IAdvertisingNetwork> adapters) => Network = Find(adapters, advertisingNetwork) ?? Network;

    static IAdvertisingNetwork? Find(List<IAdvertisingNetwork> adapters, string name) =>
        adapters.Find(adapter => adapter.NetworkType.ToString() == name);
}
