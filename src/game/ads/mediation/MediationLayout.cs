using Flickdisc.Platform;

namespace Flickdisc.Ads.Mediation;

/// <summary>Builds the mediation with an adapter for each of the platform's networks, and its one placement.</summary>
public static class MediationLayout
{
    public static Node Build()
    {
        var inMenu = new ShowAdsPackage(ADSController.InMenu)
        {
            showType = ShowOrderType.networkOrder,
            LoadAction = NetworkAdsAction.OnLoad,
            ClosedAction = NetworkAdsAction.OnClose,
            RewardAction = NetworkAdsAction.Reward,

            // The minigame banner says itself that there is no video.
            ErrorAction = NetworkAdsAction.OnSilenceError,
        };
        var controller = new ADSController { showPackages = { inMenu } };
        var node = new Node("Mediation").With(controller);
        foreach (var (type, network) in PlatformServices.MediatedAds)
        {
            node.With(new VideoNetworkAdapter(type, network), out var adapter);
            controller.advertisingNetworks.Add(adapter);
            inMenu.advertisingUnitShowConfigs.AddRange(
                adapter.AdvertisingUnitNames.Select(unit => new AdvertisingUnitConfig(type.ToString(), unit)));
        }

        return node;
    }
}
