/*
 * Turns static calls into ads shown by the one component that registered itself in OnStart, which
 * it does only if the network is initialised. Show runs a displayer's routine on that component;
 * with no registered component, or with that displayer's ad already showing, it reports failure at
 * once. The interstitial displayer is replaced after a close, while the rewarded one lasts as long
 * as the component.
 */
using Flickdisc.Platform;

namespace Flickdisc.Ads.Video;

/// <summary>The game's entry to rewarded videos and interstitials.</summary>
public sealed class VideoAdController : Component
{
    /// <summary>Null while there is no ad network that has started.</summary>
    static VideoAdController? running;

    RewardedVideoDisplayer rewardedVideoDisplayer = null!;
    InterstitialDisplayer interstitialDisplayer = null!;

    /// <summary>Ends with <paramref name="OnFailed"/> alone, or with shown, rewarded (if watched) and closed.</summary>
    public static void ShowRewarded(Action? OnShow, Action? OnClosed, Action? OnFailed, Action? OnReward) =>
        Show(running?.rewardedVideoDisplayer, OnShow, OnClosed, OnFailed, OnReward);

    /// <summary>
    /// The replacement is added after the caller's OnClosed, so it runs second; if OnClosed is
    /// null, it is the whole chain.
    /// </summary>
    public static void ShowInterstitial(Action? OnShow, Action? OnClosed, Action? OnFailed) =>
        Show(running?.interstitialDisplayer, OnShow, OnClosed + DestroyInterstitial, OnFailed, onReward: null);

    public static void PreloadInterstitial() => running?.interstitialDisplayer.Request();

    /// <summary>Drops the interstitial and asks for a fresh one.</summary>
    public static void DestroyInterstitial()
    {
        if (running is null)
            return;

        running.interstitialDisplayer.Destroy();
        running.interstitialDisplayer = new InterstitialDisplayer(PlatformServices.VideoAds);
        PreloadInterstitial();
    }

    protected override void OnStart()
    {
        if (!PlatformServices.VideoAds.IsInitialized)
        {
            Log.Info("The video ad network is not initialised.");
            return;
        }

        running = this;
        rewardedVideoDisplayer = new RewardedVideoDisplayer(PlatformServices.VideoAds);
        interstitialDisplayer = new InterstitialDisplayer(PlatformServices.VideoAds);
        rewardedVideoDisplayer.Request();
        interstitialDisplayer.Request();
    }

    protected override void OnDestroy()
    {
        // A component whose OnStart returned early has no displayers to destroy, and must not
        // clear another's registration.
        if (running != this)
            return;

        running = null;
        rewardedVideoDisplayer.Destroy();
        interstitialDisplayer.Destroy();
    }

    static void Show(AdDisplayer? displayer, Action? onShow, Action? onClosed, Action? onFailed, Action? onReward)
    {
        // A null displayer fails this pattern too, so running is set wherever the routine starts.
        if (displayer is { IsShown: false })
            running!.StartRoutine(displayer.Show(onShow, onClosed, onFailed, onReward));
        else
            onFailed?.Invoke();
    }
}
