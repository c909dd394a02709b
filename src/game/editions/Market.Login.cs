using Flickdisc.Backend;
using Flickdisc.Editions.Login;
using Flickdisc.Editions.Phone;
using Flickdisc.Editions.Store;
using Flickdisc.Platform;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Notices;

namespace Flickdisc.Editions;

public abstract partial class Market
{
    protected const string GuestNickname = "Guest";

    const int NoInputLimit = int.MaxValue;

    protected static LoginAgentController Agent => LoginAgentController.Instance;

    protected static LoginByPhoneCode PhonePages => Agent.loginByPhone;

    protected static string TypedCode => PhonePages.CodeEntry.Text;

    /// <summary>Claims the one-time reward of a guest who has just registered.</summary>
    public static void GuestToRegisterdUserReward(Action then)
    {
        var session = PublicManager.Instance;
        var isOwed = session.Parameters2.IsGoogleNewUser;
        if (!isOwed.LocalValue)
        {
            then();
            return;
        }

        PurchaseController.Instance.BuyItem(
            Catalogue.Read<Economy>(Catalogue.RegistrationReward),
            setParam: [isOwed.SetUpdateValue(false)],
            callback: isPaid =>
            {
                if (isPaid)
                    Notices.Instance.GuestToRegisterdUserReward();
                then();
            });
    }

    /// <summary>Starts the login of a signed-out player at start-up.</summary>
    public virtual void LoginByMarket() => showLoginRegister();

    public void showLoginRegister()
    {
        LoginWait.End();
        Agent.ShowHomPage = true;
        Agent.ShowTypesPage();
    }

    /// <summary>Opens the page on which a guest begins to register.</summary>
    public virtual void ShowRegisterInMenu() => Agent.ShowPhonePage();

    /// <summary>Shows what follows a logout.</summary>
    public void Logout() => Agent.ShowRegisterInStart();

    /// <summary>Sends the request that begins a login with the typed number.</summary>
    public abstract void LoginProcessWithNimbra();

    /// <summary>Sends the typed code.</summary>
    public virtual void Sub_VerifyCode()
    {
        var isNewRegistration = Agent.registerCode == LoginAgentController.Accepted;
        if (LoginState.IsGuest && !isNewRegistration && Agent.registerCode != LoginAgentController.AccountExists)
            return;

        LoginWait.Begin();
        if (!isNewRegistration)
            NimbraKit.Instance.Login(Agent.username, TypedCode, Agent.LoginCallback);
        else if (LoginState.IsGuest)
            NimbraKit.Instance.VerifyGuest(TypedCode, Agent.username, Agent.UpgradeCallback);
        else
            NimbraKit.Instance.Verify(TypedCode, Agent.username, Agent.LoginCallback);
    }

    /// <summary>Asks for a new code.</summary>
    public virtual void ResendActiveCode() =>
        NimbraKit.Instance.ResetPassword(Agent.username, PhonePages.ResendActiveCodeCallback);

    /// <summary>Takes a code that was read from a text message; most editions leave the typing to the player.</summary>
    public virtual void SMSReader_MessageReceived(string code, TextInput codeBox)
    {
    }

    public virtual string NormalisePhone(string typed) => typed;

    public virtual int PhoneInputLimit(string typed) => NoInputLimit;

    /// <summary>The code of a normalised number's operator; null when the edition does not take the number.</summary>
    public virtual string? OperatorOf(string phone) => PlatformServices.Operators.OperatorOf(phone);

    /// <summary>Whether this operator's subscribers are signed in as guests instead of being sent a code.</summary>
    public virtual bool PlaysAsGuest(string operatorCode) => false;

    /// <summary>Calls back once with the account's picture, or with null.</summary>
    public virtual void GetAvatarFromMarket(Action<byte[]?> callback) => callback(null);

    /// <summary>In test mode, signs the test account in instead of the edition's own request.</summary>
    protected static bool TryTestLogin()
    {
        if (PublicManager.Instance.testPhone)
            TestPhone.NimbraKitLoginForce();
        return PublicManager.Instance.testPhone;
    }
}
