using Flickdisc.Platform.Video;

namespace Flickdisc.Ads.Video;

/// <summary>Turns the ad network's events into one routine: request an ad, show it, and wait until it has gone.</summary>
public abstract class AdDisplayer
{
    const float RequestTimeout = 20;
    const float PollInterval = 0.1f;

    readonly AdKind kind;
    bool isRequesting;

    protected AdDisplayer(IVideoAdNetwork network, AdKind kind)
    {
        Network = network;
        this.kind = kind;
        network.Cached += OnLoaded;
        network.FailedToLoad += OnFailedToLoad;
        network.Closed += OnClosed;
    }

    public bool IsLoaded => Network.HasCached(kind);

    public bool IsShown { get; private set; }

    protected IVideoAdNetwork Network { get; }

    /// <summary>Asks the network for an ad, unless one is ready or on its way.</summary>
    public void Request()
    {
        if (isRequesting || IsLoaded)
            return;

        isRequesting = true;
        Network.Cache(kind);
    }

    /// <summary>Runs either <paramref name="onFailed"/> alone, or the others: shown, rewarded if it was earned, closed.</summary>
    public IEnumerable<Wait> Show(Action? onShow, Action? onClosed, Action? onFailed, Action? onRewarded)
    {
        Request();
        var deadline = Time.UnscaledNow + RequestTimeout;
        while (isRequesting && Time.UnscaledNow < deadline)
            yield return Wait.UnscaledSeconds(PollInterval);

        // Another caller may have waited for the same ad, and taken it.
        if (IsShown || !IsLoaded)
        {
            onFailed?.Invoke();
            yield break;
        }

        IsShown = true;
        Network.Show(kind);
        onShow?.Invoke();
        yield return Wait.Until(() => !IsShown);

        if (TakeReward())
            onRewarded?.Invoke();
        onClosed?.Invoke();
    }

    public virtual void Destroy()
    {
        Network.Cached -= OnLoaded;
        Network.FailedToLoad -= OnFailedToLoad;
        Network.Closed -= OnClosed;
        IsShown = isRequesting = false;
    }

    /// <summary>Whether the ad that has just closed earned a reward, which is thereby spent.</summary>
    protected virtual bool TakeReward() => false;

    void OnLoaded(AdKind loaded)
    {
        if (loaded != kind)
            return;

        Log.Info($"On{kind}Loaded");
        isRequesting = false;
    }

    void OnClosed(AdKind closed)
    {
        if (closed != kind)
            return;

        Log.Info($"On{kind}Closed");
        IsShown = false;
    }

    void OnFailedToLoad(AdKind failed, string error)
    {
        if (failed != kind)
            return;

        Log.Info($"On{kind}FailedToLoad : {error}");
        isRequesting = false;
    }
}
