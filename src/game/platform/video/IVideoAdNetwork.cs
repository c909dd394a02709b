namespace Flickdisc.Platform.Video;

/// <summary>The kinds of full-screen ad.</summary>
public enum AdKind
{
    Rewarded,
    Interstitial,
}

/// <summary>A network of full-screen ads; its events come on the main thread, never inside the call that causes them.</summary>
public interface IVideoAdNetwork
{
    event Action<AdKind>? Cached;

    event Action<AdKind, string>? FailedToLoad;

    /// <summary>The ad has left the screen, watched or not.</summary>
    event Action<AdKind>? Closed;

    /// <summary>A rewarded video was watched to its end; it comes before <see cref="Closed"/>.</summary>
    event Action? Completed;

    bool IsInitialized { get; }

    bool HasCached(AdKind kind);

    void Cache(AdKind kind);

    void Show(AdKind kind);
}
