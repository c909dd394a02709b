namespace Flickdisc.Shell.Dialogs;

/// <summary>
/// A question of a text key, answered only by the player and exactly once: the back key counts as a no. A question asked
/// while the same one waits joins it, so that one answer serves both.
/// </summary>
public static class Question
{
    public static void Ask(string messageKey, DialogBoxButton buttons, Action<bool> onAnswer) =>
        DialogBoxUI.Ask(messageKey, buttons, onAnswer);
}
