using Flickdisc.Shell.Audio;

namespace Flickdisc.Shell.Dialogs;

/// <summary>
/// The game's one modal message box: a message, one or two buttons, and a callback for the answer. Shows queue: each waits
/// on the screen until the player has answered it, and its callback hears that answer, once.
/// </summary>
public sealed partial class DialogBoxUI : ModalBox
{
    static DialogBoxUI? instance;

    internal Label Text = null!;
    internal Label OkSprite = null!;
    internal Label CancelSprite = null!;
    internal Node okButton = null!;
    internal Node dismissButton = null!;

    /// <summary>The shows that await the player, in turn; the first is on the screen.</summary>
    readonly List<Content> waiting = [];
    DialogBoxButton buttons;
    bool interact;

    /// <summary>The box has closed on an answer, and the next show waits until that can be seen.</summary>
    bool isPausing;

    /// <summary>The scene's box, made on first use; reading it changes nothing on the screen.</summary>
    public static DialogBoxUI Instance => Box;

    /// <summary>A show is on the screen, or waits for its turn.</summary>
    public static bool isShown => instance.Alive() is { waiting.Count: > 0 };

    /// <summary>The text of the show on the screen, which takes the player's answer now; null between shows.</summary>
    public static string? ShownText => instance.Alive()?.OnShow?.Text;

    /// <summary>The scene's box, made when needed, left as it is.</summary>
    static DialogBoxUI Box
    {
        get
        {
            if (instance.Alive() is not { } box)
                Stage.Scene.Add(DialogBoxLayout.Build(box = instance = new DialogBoxUI()));
            return box;
        }
    }

    /// <summary>What the box shows now, if anything.</summary>
    Content? OnShow => IsOpen ? waiting.FirstOrDefault() : null;

    /// <summary>Shows a text as it is, after the shows that wait before it.</summary>
    public static void Show(
        string text, DialogBoxButton button = DialogBoxButton.Ok, Action<bool>? Callback = null, bool isDown = false) =>
        Box.Enqueue(new(text, button, Callback, isDown));

    /// <summary>
    /// Asks the text of a key, or lets a show of that key and those buttons that still waits hear the answer too, so that
    /// one answer serves every retry that asks the same.
    /// </summary>
    internal static void Ask(string messageKey, DialogBoxButton button, Action<bool> onAnswer)
    {
        var box = Box;
        if (box.waiting.Find(show => show.Key == (messageKey, button)) is { } same)
        {
            same.Answers.Add(onAnswer);
            return;
        }

        box.Enqueue(new(Localization.Get(messageKey), button, onAnswer, slidesDown: false) { Key = (messageKey, button) });
    }

    public void OkButtonClick() => Answer(true, AudioManager.instance.onYesButtonSound);

    public void CancelButtonClick() => Answer(false, AudioManager.instance.onNoButtonSound);

    /// <summary>The back key: the player's own no to what the box shows, without the sound of a button.</summary>
    public void HidePanel() => Answer(false, playSound: null);

    void Enqueue(Content show)
    {
        waiting.Add(show);
        if (!IsOpen && !isPausing)
            Present();
    }

    /// <summary>Puts a show before the one on the screen, which comes back once this one has been answered.</summary>
    void Interrupt(Content show)
    {
        waiting.Insert(0, show);
        Present();
    }

    void Present()
    {
        var show = waiting[0];
        (Text.Text, buttons) = (show.Text, show.Buttons);
        dismissButton.SetActive(show.Buttons != DialogBoxButton.Ok);
        SetLables();
        Offer(show);
        Open(show.SlidesDown);
    }

    void SetLables()
    {
        interact = true;
        (OkSprite.Key, CancelSprite.Key) = buttons switch
        {
            DialogBoxButton.Ok or DialogBoxButton.OkCancel => ("Ok", "Cancel"),
            DialogBoxButton.Yes or DialogBoxButton.YesNo => ("Yes", "No"),
            DialogBoxButton.OkLater => ("Ok", "NextTime2"),
            _ => (OkSprite.Key, CancelSprite.Key),
        };
    }

    void Answer(bool confirmed, Action? playSound)
    {
        if (!interact || OnShow is not { } answered)
            return;

        interact = false;
        playSound?.Invoke();
        waiting.RemoveAt(0);
        foreach (var answer in answered.Answers)
            Log.Guard(() => answer(confirmed));
        ShowNext();
    }

    /// <summary>Takes a show out of the queue unanswered, because the player chose its offer instead.</summary>
    void Retire(Content show)
    {
        var wasOnShow = OnShow == show;
        waiting.Remove(show);
        if (wasOnShow)
            ShowNext();
    }

    // The next show opens only once this one has gone, so that a second press meant for this one cannot answer it; the
    // screen beneath stays dimmed and out of reach meanwhile.
    void ShowNext()
    {
        interact = false;
        Close();
        if (waiting.Count == 0)
            return;

        Back.SetActive(true);
        isPausing = true;
        Invoke(() =>
        {
            isPausing = false;
            if (waiting.Count > 0 && !IsOpen)
                Present();
        }, Theme.FadeSeconds);
    }
}
