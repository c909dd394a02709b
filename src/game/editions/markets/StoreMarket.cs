using Flickdisc.Backend;
using Flickdisc.Editions.Login;
using Flickdisc.Platform;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Markets;

/// <summary>What the app-store editions share: guests, Google accounts, and registration that a code confirms.</summary>
public abstract class StoreMarket : Market
{
    public override void ShowRegisterInMenu() => Agent.ShowTypesPage();

    public override void LoginProcessWithNimbra()
    {
        LoginWait.Begin();
        if (LoginState.IsGuest)
            NimbraKit.Instance.UpgradeGuest(Agent.username, TestPhone.Pass, GuestNickname, GuestUpgradeCallback);
        else
            Register();
    }

    public override void GetAvatarFromMarket(Action<byte[]?> callback)
    {
        if (LoginState.loginType == LoginType.Google
            && PlatformServices.GoogleSignIn.Account?.PictureUrl is { } address)
            NimbraKit.Instance.GetFile<byte[]>(address, (_, picture, _, _) => callback(picture), isVirtual: true);
        else
            callback(null);
    }

    // The game quits at once, so there is no time for a message when the store cannot be opened.
    public override void GoForUpdate()
    {
        if (!App.OpenUrl(StorePage))
            base.GoForUpdate();
    }

    public override void StoreEventHandler_checkPaidTemp(string key1, string key2, DialogBoxButton type, EconomyType Etype) =>
        OfferBank(key1, type, Etype);

    protected override MergedUserLeaderBoardId WithOwnBoard(MergedUserLeaderBoardId ids, int ownId) =>
        ids with { brastowId = ownId };

    static void Register() =>
        NimbraKit.Instance.Register(Agent.username, TestPhone.Pass, GuestNickname, Agent.RegisterDravonCallback);

    static void GuestUpgradeCallback(bool status, string? response, string message, int code)
    {
        if (status)
        {
            Agent.registerCode = LoginAgentController.Accepted;
            PhonePages.ShowCodePage();
        }
        else if (code == LoginAgentController.AccountExists)
        {
            Agent.OfferToLeaveGuest(Register);
        }
        else
        {
            LoginMessage.Show(message);
        }
    }
}
