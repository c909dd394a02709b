using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Login;

/// <summary>The messages of the login roads; each ends the road's wait for an answer.</summary>
static class LoginMessage
{
    public const string Problem = "HaveProblemSupport";

    /// <summary>Shows a text key, or a message of the backend: the text of the key that it is, else a general apology.</summary>
    /// <param name="then">Runs however the box is closed, since a login may have to go on after it.</param>
    public static void Show(string message, Action? then = null)
    {
        LoginWait.End();
        Question.Ask(KeyOf(message), DialogBoxButton.Ok, _ => then?.Invoke());
    }

    /// <summary>Shows a message of the backend as it came, unless it is a text key; an operator's backend writes its own.</summary>
    public static void ShowAsSent(string message, Action? then = null)
    {
        if (Localization.Exists(message) || string.IsNullOrWhiteSpace(message))
        {
            Show(message, then);
            return;
        }

        LoginWait.End();
        DialogBoxUI.Show(message, DialogBoxButton.Ok, _ => then?.Invoke());
    }

    public static void Ask(string message, DialogBoxButton buttons, Action<bool> answered)
    {
        LoginWait.End();
        DialogBoxUI.Show(Localization.Get(KeyOf(message)), buttons, answered);
    }

    /// <summary>Asks a question whose refusal changes nothing.</summary>
    public static void Confirm(string key, DialogBoxButton buttons, Action agreed) => Ask(key, buttons, yes =>
    {
        if (yes)
            agreed();
    });

    static string KeyOf(string message) => Localization.Exists(message) ? message : Problem;
}
