using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Editions.Login;

/// <summary>The messages of the login roads; each takes the place of the loading overlay.</summary>
static class LoginMessage
{
    public const string Problem = "HaveProblemSupport";

    /// <summary>Shows a text key, or a message of the backend: the text of the key that it is, else a general apology.</summary>
    public static void Show(string message, Action? then = null) => Ask(message, DialogBoxButton.Ok, _ => then?.Invoke());

    public static void Ask(string message, DialogBoxButton buttons, Action<bool> answered)
    {
        LoaingPanel.Instance.HideLoading();
        DialogBoxUI.Show(Localization.Get(Localization.Exists(message) ? message : Problem), buttons, answered);
    }

    /// <summary>Asks a question whose refusal changes nothing.</summary>
    public static void Confirm(string key, DialogBoxButton buttons, Action agreed) => Ask(key, buttons, yes =>
    {
        if (yes)
            agreed();
    });
}
