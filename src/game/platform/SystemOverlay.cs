namespace Flickdisc.Platform;

/// <summary>A screen that another program would show over the game; while it is up, the back key is its own.</summary>
public abstract class SystemOverlay : Component
{
    static int shown;

    bool hasLeft;

    public static bool IsAnyShown => shown > 0;

    /// <summary>Whether the screen has ended, and must take no more input.</summary>
    protected bool HasLeft => hasLeft;

    /// <summary>Leaves as the back key does.</summary>
    public abstract void Dismiss();

    protected override void OnEnable() => shown++;

    protected override void OnDisable() => shown--;

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            Dismiss();
    }

    /// <summary>Removes the screen at the end of the frame and reports how it ended, the first time only.</summary>
    protected void Leave(Action? report = null)
    {
        if (hasLeft)
            return;

        hasLeft = true;
        Node.Destroy();
        report?.Invoke();
    }
}
