/*
 * Carries one request for a video through the ring of units. Show picks a unit and hands this
 * package to the unit's network, which answers through OnLoad, OnReward, OnClose or OnError.
 * OnError moves on to the next unit, and once no unit is left, ErrorAction ends the attempt. The
 * ring must be linked and its units bound beforehand, as Show has nothing to pick until then.
 */
using Flickdisc.Platform.Analytics;

namespace Flickdisc.Ads.Mediation;

/// <summary>One placement of video ads: the units that can fill it, and what the game does about their events.</summary>
public sealed partial class ShowAdsPackage(string packageKey)
{
    public readonly string key = packageKey;

    public Action? LoadAction;
    public Action? ClosedAction;
    public Action? RewardAction;
    public Action? ErrorAction;

    AdvertisingUnitConfig? currentadvertsingUnitConfig;

    public void Show(bool isRetry, bool ShowLoading)
    {
        currentadvertsingUnitConfig = GetAdvertisingUnitConfig(isRetry);
        if (currentadvertsingUnitConfig is not { Network: { } network } unit)
        {
            Log.Info("Couldnt find any unit config");
            ErrorAction?.Invoke();
            return;
        }

        network.ShowAdvertisingUnitByName(this, unit.advertisingUnitsName, onShown: () =>
        {
            if (ShowLoading)
                OnLoad();
        });
    }

    public void Hide() => Hide(currentadvertsingUnitConfig);

    public void HideAll() => advertisingUnitShowConfigs.ForEach(Hide);

    public void OnLoad()
    {
        Log.Info($"OnLoad in package : {key}");
        LoadAction?.Invoke();
    }

    /// <summary>The network has failed, so the next one is tried.</summary>
    public void OnError()
    {
        Log.Info($"OnError in package : {key}  lastshowIndex :{lastShowIndex}");
        LastTried?.Network?.ShowState = ShowState.Ready;
        // A retry asks for the load event even where the first call to Show did not.
        Show(isRetry: true, ShowLoading: true);
    }

    public void OnClose()
    {
        Log.Info($"OnClose in package : {key}");
        Report();
        // Cleared only after the report, which reads it; a Hide that follows the close then finds
        // no unit and does nothing.
        currentadvertsingUnitConfig = null;
        ClosedAction?.Invoke();
    }

    public void OnReward()
    {
        Log.Info($"OnReward in package : {key}");
        Report();
        RewardAction?.Invoke();
    }

    void Hide(AdvertisingUnitConfig? unit) => unit?.Network?.HideAdvertisingUnitByName(this, unit.advertisingUnitsName);

    void Report()
    {
        if (currentadvertsingUnitConfig is { } unit)
            AnalyticController.RequestForAdReport(unit.AdvertisingNetwork, unit.advertisingUnitsName);
    }
}
