using Flickdisc.Backend;
using Flickdisc.Platform;
using Flickdisc.Platform.SignIn;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Login;

/// <summary>Signs in with the account that the platform's Google sign-in yields.</summary>
public sealed class LoginByGoogle : LoginTypeClass
{
    public override LoginType loginType => LoginType.Google;

    /// <summary>False once the player has agreed to leave a guest for the account that the address already has.</summary>
    public static bool IsNewUser { get; private set; } = true;

    public static void Login()
    {
        Log.Info("Login by LoginByGoogle");
        LoginWait.Begin();
        PlatformServices.GoogleSignIn.Authenticate(outcome =>
        {
            Log.Info($"Authenticate google {outcome}");
            if (outcome == SignInOutcome.Cancelled)
                LoginWait.End();
            else if (outcome == SignInOutcome.Failed)
                LoginMessage.Confirm(LoginMessage.Problem, DialogBoxButton.Ok, Login);
            else if (PlatformServices.GoogleSignIn.Account is { Email.Length: > 0 } account)
                LoginAtBackend(account);
            else
                LoginMessage.Show("CheckGooglePlayGames");
        });
    }

    public override void LoginByCode() => Login();

    static void LoginAtBackend(GoogleAccount account)
    {
        LoginWait.Begin();
        NimbraKit.Instance.LoginWithGoogle(account.Email, account.IdToken, account.DisplayName, (status, _, message, code) =>
        {
            Log.Info($"LoginWithGoogle {status}");
            if (status)
            {
                PublicManager.Instance.EnterMiniGame = false;
                LoginAgentController.Instance.CompleteLogin(LoginType.Google);
            }
            else if (code == LoginAgentController.AccountExists
                && message.Contains("duplicate", StringComparison.OrdinalIgnoreCase))
            {
                LoginAgentController.Instance.OfferToLeaveGuest(() =>
                {
                    // After the logout, which wipes the stored type: the retry is a Google login whatever becomes of it.
                    IsNewUser = false;
                    LoginState.loginType = LoginType.Google;
                    LoginAtBackend(account);
                });
            }
            else
            {
                LoginMessage.Confirm(LoginMessage.Problem, DialogBoxButton.OkCancel, () => LoginAtBackend(account));
            }
        });
    }
}
