using Flickdisc.Backend;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Social;

/// <summary>How the social pages wait for the backend, and what they ask when it fails them.</summary>
public static class ServerCall
{
    public const int BadRequest = 400;
    public const int Forbidden = 403;

    /// <summary>Sends a request behind the loading overlay, and again for as long as it fails and the player wants to.</summary>
    public static void Blocking<T>(Action<NimbraKit.NimbraGenericCallback<T>> send, Action<T?> onSuccess)
    {
        LoaingPanel.Instance.ShowLoading();
        send((success, reply, message, _) =>
        {
            LoaingPanel.Instance.HideLoading();
            if (success)
                onSuccess(reply);
            else
                OfferRetry(message, () => Blocking(send, onSuccess));
        });
    }

    /// <summary>The back key gives up, as No does.</summary>
    public static void OfferRetry(string error, Action retry, Action? giveUp = null)
    {
        Log.Info(error);
        Question.Ask("ConnectionLost", DialogBoxButton.YesNo, yes => (yes ? retry : giveUp)?.Invoke());
    }
}
