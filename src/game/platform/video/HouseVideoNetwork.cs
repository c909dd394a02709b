namespace Flickdisc.Platform.Video;

/// <summary>Stands in for a video ad network with a few seconds of the game's own animation.</summary>
public sealed class HouseVideoNetwork : IVideoAdNetwork
{
    readonly HashSet<AdKind> cached = [];

    public event Action<AdKind>? Cached;

    public event Action<AdKind, string>? FailedToLoad;

    public event Action<AdKind>? Closed;

    public event Action? Completed;

    public bool IsInitialized { get; init; } = true;

    /// <summary>While set, no ad is ready and every load fails.</summary>
    public bool Fails { get; set; }

    public bool HasCached(AdKind kind) => !Fails && cached.Contains(kind);

    public void Cache(AdKind kind) => MainThread.Post(() =>
    {
        if (Fails)
        {
            FailedToLoad?.Invoke(kind, "NoAdFound");
            return;
        }

        cached.Add(kind);
        Cached?.Invoke(kind);
    });

    public void Show(AdKind kind)
    {
        cached.Remove(kind);
        Stage.Persistent.Add(HouseVideoLayout.Build(kind, watchedToEnd =>
        {
            if (watchedToEnd && kind == AdKind.Rewarded)
                Completed?.Invoke();
            Closed?.Invoke(kind);
        }));
    }
}
