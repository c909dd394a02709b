namespace Flickdisc.Shell.Dialogs;

/// <summary>How the game tells of a request that the backend turned down, with the reason that the backend gave.</summary>
public static class Refusals
{
    const int InsufficientStorage = 507;

    /// <summary>
    /// The backend answered and turned the request down for a reason that it gave: a fault of the request, or its storage
    /// full. Its other faults and lost exchanges say nothing of the request.
    /// </summary>
    public static bool IsRefusal(int status) => status is >= 400 and < 500 or InsufficientStorage;

    /// <summary>The reason in the game's words when it has them, else in the server's, else a plain refusal.</summary>
    public static string TextOf(string message) =>
        Localization.Exists(message) ? Localization.Get(message)
        : string.IsNullOrWhiteSpace(message) ? Localization.Get("RequestRefused")
        : message;

    /// <param name="then">Runs once the player has read it.</param>
    public static void Show(string message, Action? then = null)
    {
        Log.Info(message);
        DialogBoxUI.Show(TextOf(message), DialogBoxButton.Ok, _ => then?.Invoke());
    }
}
