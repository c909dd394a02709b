using Flickdisc.Backend;
using Flickdisc.Editions.Phone;
using Flickdisc.Platform;
using Flickdisc.Session.Editions;
using Flickdisc.Shell;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.DynaPage;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Editions.Login;

/// <summary>The login panel, at start-up and over the menu: its two pages, and what the steps of a login share.</summary>
public sealed partial class LoginAgentController : Component, ILoginPanel
{
    /// <summary>The panel counts as open while this is active.</summary>
    public Node LoginRegisterPanelObject = null!;

    /// <summary>Page 1, with the ways of signing in.</summary>
    public Node LoginRegisterUI = null!;

    /// <summary>Page 2, with the number and the code.</summary>
    public Node LoginRegisterUIPage2 = null!;

    public Node Bluerebackground = null!;
    public LoginTypeController loginTypes = null!;
    public LoginByPhoneCode loginByPhone = null!;

    public static LoginAgentController Instance { get; private set; } = null!;

    public static bool IsInMainScene => Stage.SceneName == Scenes.Main;

    /// <summary>Whether leaving the panel leads to the home page rather than the profile.</summary>
    public bool ShowHomPage { get; set; } = true;

    public bool IsOpen => LoginRegisterPanelObject.ActiveSelf;

    /// <summary>Whether the panel lies over the menu of a signed-in player, who may simply close it.</summary>
    public bool CanReturnToMenu => IsInMainScene && NimbraKit.Instance.isAuthenticated;

    public void ShowRegisterInStart()
    {
        ShowHomPage = true;
        Market.mymarket.showLoginRegister();
    }

    public void ShowRegisterInMenu(bool homepage)
    {
        ShowHomPage = homepage;
        Market.mymarket.ShowRegisterInMenu();
    }

    public void ShowTypesPage() => Open(LoginRegisterUI);

    public void ShowPhonePage() => Open(LoginRegisterUIPage2);

    public void HideLogin()
    {
        LoginRegisterUI.SetActive(false);
        LoginRegisterUIPage2.SetActive(false);
        LoginRegisterPanelObject.SetActive(false);
    }

    /// <summary>Leaves the panel for the profile, or for the home page unless the player came from the leaderboards.</summary>
    public void ShowHomePage()
    {
        HideLogin();
        if (MainMenu.Current is not { } menu)
            return;

        if (!ShowHomPage)
            menu.profilePanel.Open();
        else if (!PageStack.IsOpen(menu.LeaderboardPanel))
            menu.ShowMainMenu();
    }

    /// <summary>The back key, while the panel is open and nothing lies over it.</summary>
    public void GoBack()
    {
        if (!IsOpen || DialogBoxUI.isShown || LoaingPanel.Instance.IsShown || SystemOverlay.IsAnyShown)
            return;

        if (LoginRegisterUIPage2.ActiveSelf)
            loginByPhone.GoBack();
        else
            loginByPhone.Quit();
    }

    public void switchtoBluredBackGround(bool setBluer) => Bluerebackground.SetActive(setBluer);

    /// <summary>Gives the panel's heading the look of one of its pages.</summary>
    public void Dress(DynaStateType state) => DynaItem.SetState(LoginRegisterPanelObject, state);

    /// <summary>Ends every login: stores its type and fetches the player's data afresh.</summary>
    public void CompleteLogin(LoginType type)
    {
        var session = PublicManager.Instance;
        var isSameAccount = session.ProfileData is { } before && before.Id == NimbraKit.Instance.getLocalProfileData()?.Id;
        var hasRegistered = isSameAccount && LoginState.IsGuest && type != LoginType.Guest;
        LoginState.loginType = type;
        HideLogin();
        LoginWait.End();
        session.HoldStart();

        // The relay knows the player by the session that has just been replaced.
        if (!isSameAccount)
            session.RelayConnectionController.Disconnect();

        if (hasRegistered)
            Market.GuestToRegisterdUserReward(then: Restart);
        else
            Restart();

        void Restart()
        {
            session.HoldStart();
            session.AfterUpdateCheck(GetEventType.Forced);
        }
    }

    /// <summary>Asks a guest whose number or address has an account already whether to log out and sign in to that one.</summary>
    public void OfferToLeaveGuest(Action signIn) =>
        LoginMessage.Confirm("LoginWithRegisteredPhone", DialogBoxButton.OkCancel, () =>
        {
            registerCode = AccountExists;
            NimbraKit.Instance.LogOut();
            LoginWait.Begin();
            signIn();
        });

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;

    void Open(Node page)
    {
        LoginRegisterUI.SetActive(false);
        LoginRegisterUIPage2.SetActive(false);
        LoginRegisterPanelObject.SetActive(true);
        page.SetActive(true);
    }
}
