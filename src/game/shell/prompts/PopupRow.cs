namespace Flickdisc.Shell.Prompts;

/// <summary>One place for toasts, where they take turns.</summary>
public sealed class PopupRow(Label Message, PlayTween Activator) : Component
{
    readonly Queue<Action> cbList = [];

    /// <summary>A toast is shown, or on its way out.</summary>
    public bool isVisible { get; private set; }

    /// <summary>Shows a toast now, or when its turn comes.</summary>
    /// <param name="autoHide">The seconds that it stays; with 0 or less it stays until it is hidden.</param>
    public void Show(string message, int autoHide)
    {
        if (isVisible)
        {
            cbList.Enqueue(() => Show(message, autoHide));
            return;
        }

        Message.Text = message;
        Activator.PlayForward();
        isVisible = true;
        if (autoHide > 0)
            Invoke(Hide, autoHide);
    }

    public void Hide()
    {
        CancelInvoke();
        if (!isVisible)
            return;
        Activator.Finished = OnHidden;
        Activator.PlayReverse();
    }

    void OnHidden()
    {
        isVisible = false;
        Activator.Finished = null;
        if (cbList.TryDequeue(out var showNext))
            showNext();
        else
            Log.Info("empty list");
    }
}
