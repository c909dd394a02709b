namespace Flickdisc.Shell.Loading;

/// <summary>One owner's claim on the loading overlay; disposing it lets go, once.</summary>
public sealed class LoadingHold : IDisposable
{
    readonly LoaingPanel overlay;

    internal LoadingHold(LoaingPanel overlay, Node scene) => (this.overlay, Scene) = (overlay, scene);

    /// <summary>The scene that was loaded when the hold was taken, whose end lets go of it.</summary>
    internal Node Scene { get; }

    public bool IsHeld { get; private set; } = true;

    public void Dispose()
    {
        if (!IsHeld)
            return;

        IsHeld = false;
        overlay.Release(this);
    }
}
