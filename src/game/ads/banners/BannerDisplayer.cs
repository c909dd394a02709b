/*
 * Tracks whether the banner is allowed and whether it counts as shown. Outside events set flags
 * through the public methods, and those that forbid the banner also hide it at once. Check
 * compares the state with the flags every half second, which also catches changes in
 * BannerObstacle that nobody reports here.
 */
using Flickdisc.Shell.Banner;

namespace Flickdisc.Ads.Banners;

/// <summary>Decides whether the menu's bottom advertising banner may be visible.</summary>
public sealed class BannerDisplayer : Component, IBottomBanner
{
    const float CheckInterval = 0.5f;

    bool isInMatch;
    bool isLoadingScene;

    // Only the menu reports its bottom panel, so in a scene without a menu there is none.
    bool isBottomPanelShown;

    /// <summary>The displayer that lives; the frame's view of the banner follows it.</summary>
    public static BannerDisplayer? Instance
    {
        get;
        private set => BottomBanner.Current = field = value;
    }

    public bool isShown { get; private set; }

    public bool CanBottomBannerBeShown => !(isInMatch || isLoadingScene || isBottomPanelShown || BannerObstacle.IsAnyActive);

    public void HideBottomBanner()
    {
        Log.Info("Hide Banner");
        isShown = false;
    }

    public void ShowBottomBanner()
    {
        if (!CanBottomBannerBeShown)
            return;

        Log.Info("Show Banner -ShowBottomBanner ");
        isShown = true;
    }

    public void BottomPanelShown()
    {
        isBottomPanelShown = true;
        HideBottomBanner();
    }

    public void BottomPanelHided()
    {
        isBottomPanelShown = false;
        ShowBottomBanner();
    }

    public void MatchStarted()
    {
        isInMatch = true;
        HideBottomBanner();
    }

    /// <summary>
    /// Only lifts the ban; the banner comes back at the next Check, whereas BottomPanelHided tries
    /// to show it straight away.
    /// </summary>
    public void MatchEnded() => isInMatch = false;

    public void LoadingSceneStarted()
    {
        isLoadingScene = true;
        HideBottomBanner();
    }

    public void LoadingSceneFinished() => isLoadingScene = false;

    protected override void OnWake()
    {
        Instance = this;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnEnable() => InvokeRepeating(Check, CheckInterval, CheckInterval);

    protected override void OnDisable() => CancelInvoke(Check);

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        HideBottomBanner();
        // A later displayer may have taken over Instance in its OnWake, and clearing it then would
        // cut off the live one.
        if (Instance == this)
            Instance = null;
    }

    void OnSceneLoaded(string scene)
    {
        // A new scene starts with no bans, so a match or panel that never reported its end can't
        // keep the banner hidden.
        isBottomPanelShown = false;
        MatchEnded();
        LoadingSceneFinished();
    }

    void Check()
    {
        if (!isShown)
            ShowBottomBanner();
        else if (!CanBottomBannerBeShown)
            HideBottomBanner();
    }
}
