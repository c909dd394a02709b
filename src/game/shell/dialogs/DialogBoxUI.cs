using Flickdisc.Shell.Audio;

namespace Flickdisc.Shell.Dialogs;

/// <summary>The game's one modal message box: a message, one or two buttons, and a callback for the answer.</summary>
public sealed partial class DialogBoxUI : ModalBox
{
    static DialogBoxUI? instance;

    internal Label Text = null!;
    internal Label OkSprite = null!;
    internal Label CancelSprite = null!;
    internal Node okButton = null!;
    internal Node dismissButton = null!;

    Action<bool>? action;
    DialogBoxButton buttons;
    bool interact;

    /// <summary>The scene's box, made on first use. Reading this brings it into view, so do that only to close it.</summary>
    public static DialogBoxUI Instance
    {
        get
        {
            if (instance.Alive() is not { } box)
                Stage.Scene.Add(DialogBoxLayout.Build(box = instance = new DialogBoxUI()));
            box.PlayEntry();
            return box;
        }
    }

    public static bool isShown => instance.Alive() is { IsOpen: true };

    /// <summary>The scene's box if it has been made, without bringing it into view.</summary>
    internal static DialogBoxUI? Live => instance.Alive();

    /// <summary>Shows a text as it is, in place of whatever the box was asking; the earlier callback is dropped.</summary>
    public static void Show(
        string text, DialogBoxButton button = DialogBoxButton.Ok, Action<bool>? Callback = null, bool isDown = false) =>
        Instance.Ask(text, button, Callback, isDown);

    public void OkButtonClick() => Answer(true, AudioManager.instance.onYesButtonSound);

    public void CancelButtonClick() => Answer(false, AudioManager.instance.onNoButtonSound);

    /// <summary>Closes the box without an answer.</summary>
    public void HidePanel()
    {
        interact = false;
        Close();
    }

    void Ask(string text, DialogBoxButton button, Action<bool>? callback, bool slidesDown)
    {
        ShowVariant(Variant.Plain);
        (Text.Text, buttons, action) = (text, button, callback);
        dismissButton.SetActive(button != DialogBoxButton.Ok);
        SetLables();
        Open(slidesDown);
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

    void Answer(bool confirmed, Action playSound)
    {
        if (!interact)
            return;
        playSound();
        if (Deliver(() => action?.Invoke(confirmed)))
            HidePanel();
    }
}
