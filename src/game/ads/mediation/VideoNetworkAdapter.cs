using Flickdisc.Ads.Video;
using Flickdisc.Platform.Video;

namespace Flickdisc.Ads.Mediation;

/// <summary>Offers a video network to the mediation; the network has one rewarded unit, whatever it is called.</summary>
public sealed class VideoNetworkAdapter(AdsNetworkType type, IVideoAdNetwork network) : Component, IAdvertisingNetwork
{
    RewardedVideoDisplayer? displayer;

    public AdsNetworkType NetworkType => type;

    public ShowState ShowState { get; set; }

    public void Init() => ShowState = ShowState.Ready;

    public void ShowAdvertisingUnitByName(ShowAdsPackage showPackage, string name, Action onShown)
    {
        if (ShowState is ShowState.OnLoad or ShowState.OnShow)
            return;

        ShowState = ShowState.OnLoad;
        displayer?.Destroy();
        displayer = new RewardedVideoDisplayer(network);
        StartRoutine(displayer.Show(
            Entering(ShowState.OnShow, onShown),
            Entering(ShowState.Showed, showPackage.OnClose),
            Entering(ShowState.OnError, showPackage.OnError),
            showPackage.OnReward));
    }

    public void HideAdvertisingUnitByName(ShowAdsPackage showPackage, string name) => StopListening();

    protected override void OnDestroy() => StopListening();

    Action Entering(ShowState state, Action report) => () =>
    {
        ShowState = state;
        report();
    };

    void StopListening()
    {
        StopAllRoutines();
        displayer?.Destroy();
        ShowState = ShowState.OnHide;
    }
}
