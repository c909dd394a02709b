using Flickdisc.Shell.Audio;

namespace Flickdisc.Shell.Dialogs;

/// <summary>The modal box that asks for one line of text. Its field keeps what it held the last time.</summary>
public sealed class InputBoxUI : ModalBox
{
    static InputBoxUI? instance;

    internal Label Text = null!;
    internal Node CancelButtonObject = null!;
    internal TextInput InputText = null!;

    Action<bool, string>? action;
    bool AutoHide;

    /// <summary>The scene's box, made on first use. Reading this brings it into view, so do that only to close it.</summary>
    public static InputBoxUI Instance
    {
        get
        {
            if (instance.Alive() is not { } box)
                Stage.Scene.Add(InputBoxLayout.Build(box = instance = new InputBoxUI()));
            box.PlayEntry();
            return box;
        }
    }

    public static bool isShown => instance.Alive() is { IsOpen: true };

    /// <param name="autoHide">False leaves the box open after a confirmed answer, for the caller to check the text.</param>
    public static void Show(
        string text, DialogBoxButton button, Action<bool, string>? Callback, bool isDown = false, bool autoHide = true)
    {
        var box = Instance;
        (box.Text.Text, box.action, box.AutoHide) = (text, Callback, autoHide);
        box.CancelButtonObject.SetActive(button != DialogBoxButton.Ok);
        box.InputText.IsFocused = true;
        box.Open(isDown);
    }

    public void OkButtonClick()
    {
        if (IsOpen && Deliver(() => action?.Invoke(true, InputText.Value)) && AutoHide)
            Hide();
    }

    public void CancelButtonClick()
    {
        if (!IsOpen)
            return;
        AudioManager.instance.onNoButtonSound();
        if (Deliver(() => action?.Invoke(false, "")))
            Hide();
    }

    /// <summary>Closes the box without an answer.</summary>
    public void Hide()
    {
        InputText.IsFocused = false;
        Close();
    }
}
