using Flickdisc.Backend;
using Flickdisc.Platform.Analytics;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Editions.Login;

/// <summary>Signs in without credentials: this device's earlier guest is offered back, or a new one is made.</summary>
public sealed class LoginByGuest : LoginTypeClass
{
    const int NoGuestYet = 404;

    public override LoginType loginType => LoginType.Guest;

    /// <param name="phone">A number that the player typed and gave up on; it travels with a new account, unverified.</param>
    public static void Login(string phone = "")
    {
        Log.Info("Login by LoginByGuest");
        LoginWait.Begin();
        NimbraKit.Instance.RecoverAnonymous((found, token, _, code) =>
        {
            AnalyticController.playAsGuestReport();
            if (found)
                OfferOldGuest(token!, phone);
            else if (code == NoGuestYet)
                RegisterAsGuest(phone);
            else
                OfferRetry(phone);
        });
    }

    public static void RegisterAsGuest(string phone) => NimbraKit.Instance.AnonymousLogin("", RegisterGuestCallback, phone);

    public override void LoginByCode() => Login();

    static void RegisterGuestCallback(bool status, UserModel? response, string message, int code)
    {
        if (status)
            LoginAgentController.Instance.CompleteLogin(LoginType.Guest);
        else
            LoginMessage.Show(message);
    }

    static void OfferOldGuest(string token, string phone) => LoginMessage.Ask("OldGuestExist", DialogBoxButton.YesNo, keep =>
    {
        LoginWait.Begin();
        if (keep)
            Recover(token, phone);
        else
            RegisterAsGuest(phone);
    });

    static void Recover(string token, string phone) => NimbraKit.Instance.RecoverGuest(token, (recovered, _, _, _) =>
    {
        if (!recovered)
        {
            OfferRetry(phone);
            return;
        }

        PublicManager.Instance.EnterMiniGame = false;
        LoginAgentController.Instance.CompleteLogin(LoginType.Guest);
    });

    static void OfferRetry(string phone)
    {
        LoginWait.End();
        PromptContorller.Instance.ShowNoInternet(retry =>
        {
            if (retry)
            {
                Login(phone);
                return;
            }

            LoginAgentController.Instance.HideLogin();
            PublicManager.Instance.InitOfflineMode();
        });
    }
}
