using System.Web;
using Flickdisc.Backend;
using Flickdisc.Editions.Markets;
using Flickdisc.Editions.Phone;
using Flickdisc.Platform;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Editions;

namespace Flickdisc.Editions.Login;

public sealed partial class LoginAgentController
{
    /// <summary>As a status, a registration was accepted; as the <see cref="registerCode"/>, the code verifies it.</summary>
    public const int Accepted = 200;

    /// <summary>As a status, the number has an account; as the <see cref="registerCode"/>, the code is its password.</summary>
    public const int AccountExists = 400;

    const int Unauthorized = 401;

    /// <summary>What the code page confirms: <see cref="Accepted"/> or <see cref="AccountExists"/>.</summary>
    public int registerCode { get; set; }

    /// <summary>The number that the current registration is for.</summary>
    public string username { get; set; } = "";

    /// <summary>The registration goes on in a web page, which comes back through an app link.</summary>
    public bool waitingForWebRegisteration
    {
        get => waitsForWeb;
        set
        {
            waitsForWeb = value;

            // A desktop has no browser to send the link back, so the player starts the game with it: it is heard once a
            // registration waits for it, on the next frame, after the web page has been opened.
            if (value && PlatformServices.AppLinks.TakeLaunchLink() is { } link)
                MainThread.Post(() => OnAppLink(link));
        }
    }

    bool waitsForWeb;

    static string TypedNumber => IntegratedLogin.Instance.GetPhoneNumber();

    public void RegisterDravonCallback(bool status, UserModel? response, string message, int code)
    {
        registerCode = Accepted;
        LoginWait.End();
        if (!status)
            OnRegistrationRefused(message, code);
        else if (code == Accepted && Market.mymarket is RegistrationMarket)
            CompleteLogin(LoginType.Phone);
        else if (code == Accepted)
            ForgotPassCallback(true, null, message, code);
    }

    /// <summary>The answer to a request for a code.</summary>
    public void ForgotPassCallback(bool status, string? response, string message, int code)
    {
        if (!status)
        {
            LoginMessage.Show(message, () => ShowRegisterInMenu(ShowHomPage));
            return;
        }

        username = TypedNumber;
        loginByPhone.ShowCodePage();
    }

    /// <summary>The answer to a code; after a refusal the code page stays, for another try.</summary>
    public void LoginCallback(bool status, UserModel? response, string message, int code)
    {
        if (!status)
        {
            LoginMessage.Show(message);
            return;
        }

        PublicManager.Instance.PhoneNumber = username;
        CompleteLogin(LoginType.Phone);
    }

    /// <summary>The answer to the code of a guest who is attaching a number.</summary>
    public void UpgradeCallback(bool status, UserModel? response, string message, int code)
    {
        if (status)
            LoginMessage.Show("RegisterSuccesful", () => LoginCallback(status, response, message, code));
        else
            LoginMessage.Show(message);
    }

    /// <summary>The answer to a registration whose code page is open already.</summary>
    public void RegisterCallback(bool status, UserModel? response, string message, int code) =>
        ForgotPassCallback(status, null, message, code);

    /// <summary>The answer to the code that verifies such a registration.</summary>
    public void VerifyRegisterCallback(bool status, UserModel? response, string message, int code) =>
        LoginCallback(status, response, message, code);

    /// <summary>Takes a link that opened the game: one to "login" ends a web registration with its number and code.</summary>
    public void OnAppLink(Uri link)
    {
        if (link.Host != "login" || !waitingForWebRegisteration)
            return;

        // A shell cuts an unquoted link at its "&", which leaves the number without its code.
        var query = HttpUtility.ParseQueryString(link.Query);
        if (query["phone"] is not { Length: > 0 } phone || query["code"] is not { Length: > 0 } code)
        {
            LoginMessage.Show("RegistrationLinkIncomplete");
            return;
        }

        username = phone;
        loginByPhone.ActivationCode.Value = code;
        Market.mymarket.Sub_VerifyCode();
    }

    void OnRegistrationRefused(string message, int code)
    {
        if (code is not (AccountExists or Unauthorized))
        {
            LoginMessage.Show(message, () => ShowRegisterInMenu(ShowHomPage));
            return;
        }

        registerCode = AccountExists;
        username = TypedNumber;
        LoginWait.Begin();
        NimbraKit.Instance.ResetPassword(username, ForgotPassCallback);
    }
}
