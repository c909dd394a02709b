namespace Flickdisc.Shell.Loading;

/// <summary>
/// The overlay that blocks the screen while the game waits. Each owner that waits takes a hold of its own, and the overlay
/// is up while any hold is; a hold that its owner never lets go of ends with the scene it was taken in.
/// </summary>
public sealed class LoaingPanel : Component
{
    readonly List<LoadingHold> holds = [];

    public static LoaingPanel Instance { get; set; } = null!;

    public bool IsShown => Node.ActiveSelf;

    /// <summary>Puts the overlay up until the hold is disposed.</summary>
    public static LoadingHold Hold() => Instance.Take();

    /// <summary>Puts the overlay up until the scene ends, for a wait that the next scene's start ends.</summary>
    public static void HoldUntilSceneEnds() => Instance.Take();

    internal void Release(LoadingHold hold)
    {
        holds.Remove(hold);
        Refresh();
    }

    protected override void Update()
    {
        foreach (var ended in holds.Where(hold => hold.Scene.Alive() is null).ToList())
            ended.Dispose();
    }

    LoadingHold Take()
    {
        var hold = new LoadingHold(this, Stage.Scene);
        holds.Add(hold);
        Log.Info("ShowLoading");
        Refresh();
        return hold;
    }

    void Refresh() => SetActive(holds.Count > 0);
}
