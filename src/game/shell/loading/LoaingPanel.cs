namespace Flickdisc.Shell.Loading;

/// <summary>
/// The overlay that blocks the screen while the game waits. It keeps no count: one hide answers any number of shows.
/// </summary>
public sealed class LoaingPanel : Component
{
    public static LoaingPanel Instance { get; set; } = null!;

    public bool IsShown => Node.ActiveSelf;

    public void ShowLoading()
    {
        Log.Info("ShowLoading");
        SetActive(true);
    }

    public void HideLoading() => SetActive(false);
}
