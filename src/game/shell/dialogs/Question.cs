namespace Flickdisc.Shell.Dialogs;

/// <summary>A message box that is answered exactly once: closed without a button, it counts as a no.</summary>
sealed class Question(Action<bool> onAnswer)
{
    bool isOpen = true;

    public static void Ask(string messageKey, DialogBoxButton buttons, Action<bool> onAnswer)
    {
        var question = new Question(onAnswer);
        DialogBoxUI.Show(Localization.Get(messageKey), buttons, question.Answer);
        question.AwaitAnswer();
    }

    /// <summary>Starts to watch the box that has just been shown.</summary>
    public void AwaitAnswer() => DialogBoxUI.Instance.StartRoutine(WatchForDismissal());

    public void Answer(bool yes)
    {
        if (!isOpen)
            return;

        isOpen = false;
        onAnswer(yes);
    }

    /// <summary>Closes the box without an answer; false when it has had one.</summary>
    public bool Withdraw()
    {
        if (!isOpen)
            return false;

        isOpen = false;
        DialogBoxUI.Instance.HidePanel();
        return true;
    }

    IEnumerable<Wait> WatchForDismissal()
    {
        yield return Wait.Until(() => !isOpen || !DialogBoxUI.isShown);
        Answer(false);
    }
}
