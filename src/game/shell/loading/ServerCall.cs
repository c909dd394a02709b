using Flickdisc.Backend;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Shell.Loading;

/// <summary>How the social pages wait for the backend, and what they say when it fails them.</summary>
public static class ServerCall
{
    public const int BadRequest = 400;
    public const int Forbidden = 403;
    public const int NotFound = 404;

    /// <summary>
    /// Sends a request behind the loading overlay. A refusal shows its reason and then runs <paramref name="onRefused"/>;
    /// a request that got no answer is sent again for as long as the player wants.
    /// </summary>
    public static void Blocking<T>(
        Action<NimbraKit.NimbraGenericCallback<T>> send, Action<T?> onSuccess, Action? onRefused = null)
    {
        var hold = LoaingPanel.Hold();
        send((success, reply, message, status) =>
        {
            hold.Dispose();
            if (success)
            {
                onSuccess(reply);
            }
            else if (IsRefusal(status))
            {
                ShowRefusal(message);
                onRefused?.Invoke();
            }
            else
            {
                OfferRetry(message, () => Blocking(send, onSuccess, onRefused));
            }
        });
    }

    /// <summary>
    /// The backend answered and turned the request down, so that asking again would bring the same answer. Every other
    /// failure, a lost or garbled exchange or a fault of the server, may go another way next time.
    /// </summary>
    public static bool IsRefusal(int status) => status is BadRequest or Forbidden or NotFound;

    /// <summary>Says why the backend turned a request down: in the game's words when it has them, else in the server's.</summary>
    public static void ShowRefusal(string message) => Refusals.Show(message);

    /// <summary>The back key gives up, as No does.</summary>
    public static void OfferRetry(string error, Action retry, Action? giveUp = null)
    {
        Log.Info(error);
        Question.Ask("ConnectionLost", DialogBoxButton.YesNo, yes => (yes ? retry : giveUp)?.Invoke());
    }
}
