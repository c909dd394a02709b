using Flickdisc.Platform.Video;

namespace Flickdisc.Ads.Mediation;

/// <summary>Where an adapter stands with its ad.</summary>
public enum ShowState
{
    Ready = 0,
    OnLoad = 1,
    Loaded = 2,
    OnShow = 3,
    Showed = 4,
    OnError = 5,
    OnHide = 6,
}

/// <summary>The adapter through which the mediation reaches one ad network; it reports on the main thread.</summary>
public interface IAdvertisingNetwork
{
    IReadOnlyList<string> AdvertisingUnitNames { get; }

    bool DebugMode { get; set; }

    AdsNetworkType NetworkType { get; set; }

    ShowState ShowState { get; set; }

    void SetDebugMode(bool debugMode) => DebugMode = debugMode;

    string GetVersion();

    void Init();

    bool isInitialized();

    IAdvertisingNetwork GetNetwork() => this;

    /// <summary>Runs <paramref name="onShown"/> once the ad is on screen, and reports the rest to the package.</summary>
    void ShowAdvertisingUnitByName(ShowAdsPackage showPackage, string name, Action onShown);

    void HideAdvertisingUnitByName(ShowAdsPackage showPackage, string name);
}
