namespace Flickdisc.Ads.Mediation;

/// <summary>The game's own ad mediation: it is asked for a placement by key, and finds a network that has a video.</summary>
public sealed class ADSController : Component
{
    /// <summary>The placement of the minigame banner's video.</summary>
    public const string InMenu = "InMenu";

    public readonly List<IAdvertisingNetwork> advertisingNetworks = [];
    public readonly List<ShowAdsPackage> showPackages = [];

    bool isInited;

    /// <summary>The controller of the main scene; other scenes have none.</summary>
    public static ADSController Instance => field = field.Alive() ?? Stage.Find<ADSController>()!;

    public void Show(string packageKey, bool ShowLoading) => Package(packageKey)?.Show(isRetry: false, ShowLoading);

    public void Hide(string packageKey) => Package(packageKey)?.HideAll();

    public void HideAll() => showPackages.ForEach(package => package.Hide());

    protected override void OnStart()
    {
        advertisingNetworks.ForEach(network => network.Init());
        showPackages.ForEach(package => package.Init());
        isInited = true;
    }

    protected override void OnDestroy() => HideAll();

    ShowAdsPackage? Package(string key)
    {
        if (!isInited)
            return null;

        var package = showPackages.Find(known => known.key == key);
        if (package is null)
            Log.Info($"Check packageKey! {key} not exist.");
        return package;
    }
}
