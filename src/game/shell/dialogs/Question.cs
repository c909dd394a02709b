namespace Flickdisc.Shell.Dialogs;

/// <summary>
/// A message box that only the player answers, exactly once: closed without a button, it counts as a no. A box that takes
/// its place puts it off until the box is free again, and a question asked while another waits takes its turn after it, or
/// joins it when it asks the same, so that one answer serves both.
/// </summary>
public sealed class Question
{
    /// <summary>The questions that await an answer, in the order they were asked; the first one off the screen is next.</summary>
    static readonly List<Question> waiting = [];

    readonly List<Action<bool>> answers;
    (string Key, DialogBoxButton Buttons)? asked;
    DialogBoxUI? box;
    DialogBoxUI.Content? content;
    int show;
    bool isOpen = true;

    public Question(Action<bool> onAnswer) => answers = [onAnswer];

    /// <summary>Asks a text key, now or once the questions before it have been answered.</summary>
    public static void Ask(string messageKey, DialogBoxButton buttons, Action<bool> onAnswer)
    {
        waiting.RemoveAll(question => question.box.Alive() is null);
        if (waiting.Find(question => question.asked == (messageKey, buttons)) is { } same)
        {
            same.answers.Add(onAnswer);
            return;
        }

        var question = new Question(onAnswer) { asked = (messageKey, buttons) };
        if (waiting.Count == 0 || DialogBoxUI.Live is not { } box)
        {
            question.Show();
            question.AwaitAnswer();
            return;
        }

        question.box = box;
        waiting.Add(question);
        box.StartRoutine(question.Watch());
    }

    /// <summary>Starts to watch the box that has just been shown.</summary>
    public void AwaitAnswer()
    {
        box = DialogBoxUI.Instance;
        (content, show) = (box.Keep(), box.Shows);
        waiting.Add(this);
        box.StartRoutine(Watch());
    }

    public void Answer(bool yes)
    {
        if (!isOpen)
            return;

        isOpen = false;
        waiting.Remove(this);
        foreach (var answer in answers)
            Log.Guard(() => answer(yes));
    }

    /// <summary>Closes the box without an answer; false when it has had one.</summary>
    public bool Withdraw()
    {
        if (!isOpen)
            return false;

        isOpen = false;
        waiting.Remove(this);
        if (IsOnShow)
            DialogBoxUI.Instance.HidePanel();
        return true;
    }

    bool IsOnShow => content is not null && box.Alive() is { } shown && shown.Shows == show && DialogBoxUI.isShown;

    bool IsNext => !DialogBoxUI.isShown && waiting.FirstOrDefault() == this;

    void Show() => DialogBoxUI.Show(Localization.Get(asked!.Value.Key), asked.Value.Buttons, Answer);

    IEnumerable<Wait> Watch()
    {
        var shown = box!;
        while (true)
        {
            if (content is not null)
            {
                yield return Wait.Until(() => !isOpen || shown.ClosedShow == show || shown.Shows != show);
                if (!isOpen)
                    yield break;

                // Closed by the player without a button; a box that merely took its place leaves the question waiting.
                if (shown.ClosedShow == show)
                {
                    Answer(false);
                    yield break;
                }
            }

            yield return Wait.Until(() => !isOpen || IsNext);
            if (!isOpen)
                yield break;

            if (content is null)
                Show();
            else
                shown.Restore(content);
            (content, show) = (shown.Keep(), shown.Shows);
        }
    }
}
