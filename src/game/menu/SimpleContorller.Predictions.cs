using Flickdisc.Backend;
using Flickdisc.Competitions.Predictions;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Menu;

// The way into the predictions, on which an account is registered with their server once.
public sealed partial class SimpleContorller
{
    /// <summary>Opens the predictions on sample replies, even if the registration fails.</summary>
    public bool PredictionTestMode;

    public Node PredictionPanel = null!;

    public void ShowPredictionPanel()
    {
        if (LoginState.IsGuest)
        {
            DialogBoxUI.Show(Localization.Get("FriNoSignUp"), DialogBoxButton.OkCancel);
        }
        else if (Player.isPredictionAuthenticate.LocalValue)
        {
            OpenPredictions();
        }
        else
        {
            var hold = LoaingPanel.Hold();
            NimbraKit.Instance.PredictionAuthenticate((success, _, message, status) =>
                OnPredictionAuthenticated(success, hold, Refusals.IsRefusal(status) ? message : null));
        }
    }

    void OnPredictionAuthenticated(bool success, LoadingHold hold, string? refusal)
    {
        if (!success && !PredictionTestMode)
        {
            hold.Dispose();
            if (refusal is not null)
                Refusals.Show(refusal);
            else
                DialogBoxUI.Show(TranslateHelper.HaveProblem);
            return;
        }

        Session.UpdateParameter(Player.isPredictionAuthenticate.SetUpdateValue(true), () =>
        {
            hold.Dispose();
            Log.Info("User Register in Predicion Engine");

            // The menu may have gone with its scene while the reply was on its way.
            if (this.Alive() is null)
                return;

            OpenPredictions();
            PredictionManager.Instance.offlineModeTest = PredictionTestMode;
        }, hold.Dispose);
    }

    void OpenPredictions()
    {
        EnableBlocker();
        PredictionPanel.Open();
    }
}
