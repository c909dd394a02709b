/*
 * Plays one video at a time for a package, with a new displayer for each show. The displayer's
 * routine drives ShowState, and each change of state is passed on to the package that asked.
 */
using Flickdisc.Ads.Video;
using Flickdisc.Platform.Video;

namespace Flickdisc.Ads.Mediation;

/// <summary>Offers a video network to the mediation; the network has one unit, of rewarded videos.</summary>
public sealed class VideoNetworkAdapter(AdsNetworkType type, IVideoAdNetwork network) : Component, IAdvertisingNetwork
{
    RewardedVideoDisplayer? displayer;

    public IReadOnlyList<string> AdvertisingUnitNames { get; } = [nameof(AdKind.Rewarded)];

    public bool DebugMode { get; set; }

    public AdsNetworkType NetworkType { get; set; } = type;

    public ShowState ShowState { get; set; }

    public string GetVersion() => App.Version;

    public void Init() => ShowState = ShowState.Ready;

    public bool isInitialized() => network.IsInitialized;

    public void ShowAdvertisingUnitByName(ShowAdsPackage showPackage, string name, Action onShown)
    {
        // A call while a video loads or plays is dropped, and its package gets no callback for it.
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
        // The state comes before the report, because the package's OnError sets it back to Ready,
        // which a later assignment would overwrite.
        ShowState = state;
        report();
    };

    void StopListening()
    {
        // The routine stops first, so that ending the displayer cannot let it run on and report a
        // close.
        StopAllRoutines();
        displayer?.Destroy();
        ShowState = ShowState.OnHide;
    }
}
